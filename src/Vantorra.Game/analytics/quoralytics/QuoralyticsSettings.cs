namespace Vantorra.Game.Analytics;

/// <summary>The names of the client's deployment settings. None of them has a default.</summary>
public static class QuoralyticsSettings
{
    public const string PubSubUrl = "analytics.pubsubUrl";
    public const string Project = "analytics.project";
    public const string TokenUrl = "analytics.tokenUrl";
    public const string Scope = "analytics.scope";
    public const string Account = "analytics.account";
    public const string KeyFile = "analytics.keyFile";
    public const string KeyPassword = "analytics.keyPassword";

    static readonly string[] All = [PubSubUrl, Project, TokenUrl, Scope, Account, KeyFile, KeyPassword];

    public static bool AreComplete =>
        All.All(name => Get(name).Length > 0) && WebRequest.IsAddress(Get(PubSubUrl)) && WebRequest.IsAddress(Get(TokenUrl));

    /// <summary>Someone meant to switch the client on.</summary>
    public static bool IsAnySet => All.Any(name => Get(name).Length > 0);

    public static string Get(string name) => DeploymentSettings.Current[name];
}
