namespace Vantorra.Game.UI;

/// <summary>The colours and words of one of the end-of-game popup's screens.</summary>
public sealed class PopUpFullScreenGraphicData
{
    public required Gradient backgroundGradient { get; init; }

    public required string titleText { get; init; }

    /// <summary>The line under a reward that has no name of its own.</summary>
    public string captionText { get; init; } = "";

    public required Color patternColor { get; init; }

    public required Sprite patternIcon { get; init; }

    public required Color shinySunColor { get; init; }

    public required Color contentProgressBackgroundColor { get; init; }

    public required Color nextButtonColor { get; init; }
}
