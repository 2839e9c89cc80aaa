using System.Text.Json.Serialization;

namespace Vantorra.Game.Analytics;

/// <summary>The settings of one provider. In the settings file, "provider" says which kind of record it is.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "provider")]
[JsonDerivedType(typeof(QuoralyticsConfig), QuoralyticsClient.PROVIDER_NAME)]
[JsonDerivedType(typeof(FirebaseAnalyticsConfig), FirebaseProvider.ProviderName)]
[JsonDerivedType(typeof(GameAnalyticsConfig), GameAnalyticsProvider.ProviderName)]
[JsonDerivedType(typeof(AdjustAnalyticsConfig), AdjustProvider.ProviderName)]
public abstract class AnalyticsConfigTemplate
{
    public string name = "";

    /// <summary>A note for authors; the game does not read it.</summary>
    public string linkToMenu = "";

    [JsonIgnore]
    public string Name => name;

    [JsonIgnore]
    public string LinkToMenu => linkToMenu;

    /// <summary>False when this deployment lacks what the provider needs: the record is then left out of the list.</summary>
    public virtual bool IsDeployed() => true;

    public abstract AnalyticsProvider CreateProvider();
}
