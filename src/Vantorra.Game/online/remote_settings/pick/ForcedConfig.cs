namespace Vantorra.Game.Online;

/// <summary>A tester's choice of configuration. It is a key's presence that forces, whatever its text.</summary>
public static class ForcedConfig
{
    public const string BaselineKey = "RemoteSettingsForcedBaseline";
    public const string AbTestKey = "RemoteSettingsForcedAbTest";
    public const string AbGroupKey = "RemoteSettingsForcedAbGroup";

    public static bool IsBaselineForced => Preferences.HasKey(BaselineKey);

    public static bool IsGroupForced => Preferences.HasKey(AbTestKey) && Preferences.HasKey(AbGroupKey);

    public static string BaselineId => Preferences.GetString(BaselineKey);

    public static string AbTestId => Preferences.GetString(AbTestKey);

    public static string AbGroupId => Preferences.GetString(AbGroupKey);
}
