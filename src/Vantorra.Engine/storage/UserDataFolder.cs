namespace Vantorra.Engine;

/// <summary>Where each system expects a program to keep its user's data.</summary>
public static class UserDataFolder
{
    /// <summary>Below %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS, else $XDG_DATA_HOME or ~/.local/share.</summary>
    public static string For(string title) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? title : title.ToLowerInvariant());
}
