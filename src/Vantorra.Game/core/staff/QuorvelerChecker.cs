namespace Vantorra.Game.Core;

/// <summary>Tells staff from players: the gate of the testers' tools and of the development servers.</summary>
public static class QuorvelerChecker
{
    static readonly AppLocal<IsQuorvelerSettings> settings = new(() => IsQuorvelerSettings.GetSettings() ?? new());

    public static IsQuorvelerSettings Settings => settings.Value;

    /// <summary>Only the host decides, so that nothing a player can edit opens the gate. The account is not consulted.</summary>
    public static bool IsQuorveler(string? gameAccountId = "") => App.Current.Host.IsStaff;

    public static bool IsEnforcedOnAndroid() => Settings.EnforceAndroid;

    public static InstallSource GetInstallSource() => IsEnforcedOnAndroid() ? InstallSource.DEBUG : Device.Facts.InstallMode switch
    {
        InstallMode.Store => InstallSource.STORE,
        InstallMode.DeveloperBuild => InstallSource.DEBUG,
        InstallMode.Adhoc => InstallSource.TEST,
        InstallMode.Editor => InstallSource.EDITOR,
        _ => InstallSource.UNKNOWN,
    };

    public static void OnGameStartStatic()
    {
        if (IsEnforcedOnAndroid())
            SceneObject.Instantiate(IsQuorvelerAndroidWarning.Build).SurvivesSceneLoads = true;
    }
}
