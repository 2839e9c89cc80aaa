namespace Vantorra.Game.Core;

/// <summary>The strip that marks a build as one for testing.</summary>
public static class IsQuorvelerAndroidWarning
{
    // LINK(Kit): a canvas above all others with the strip "Test build: not for release".
    public static SceneObject Build() => new(nameof(IsQuorvelerAndroidWarning));
}
