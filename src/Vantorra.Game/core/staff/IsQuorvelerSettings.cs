namespace Vantorra.Game.Core;

/// <summary>The settings of the staff check.</summary>
public sealed class IsQuorvelerSettings
{
    public const string PATH_IN_RESOURCES = "IsQuorveler/IsQuorvelerSettings";

    /// <summary>Marks the build as one for testing, with a warning on the screen. It makes nobody a member of staff.</summary>
    public bool EnforceAndroid;

    public static IsQuorvelerSettings? GetSettings()
    {
        var settings = Content.FindSettings<IsQuorvelerSettings>(PATH_IN_RESOURCES);
        if (settings == null)
            Log.Error("Could not find settings for the IsQuorveler service. Please run once in Editor mode to generate them in your Resources folder.");
        return settings;
    }
}
