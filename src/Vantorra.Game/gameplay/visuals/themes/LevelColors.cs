namespace Vantorra.Game.Gameplay;

/// <summary>One colour theme.</summary>
public sealed class LevelColors
{
    /// <summary>The top of the sky.</summary>
    public required Color CameraBackgroundColor { get; init; }

    /// <summary>The glow at the bottom of the sky.</summary>
    public required Color EffectBackgroundColor { get; init; }

    /// <summary>Drop shadows and the distant islands.</summary>
    public required Color ShadowColor { get; init; }

    public required Color TargetsBackgroundColor { get; init; }

    public required Color FinishLightColor { get; init; }

    /// <summary>The light on walls and clouds.</summary>
    public required Color WallsReflectionColor { get; init; }

    public required Color SkipButtonBGColor { get; init; }
}
