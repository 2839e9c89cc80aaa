namespace Vantorra.Engine;

/// <summary>Scales a canvas so that its units are those of a reference resolution.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>0 matches the screen's width, 1 its height.</summary>
    public float MatchWidthOrHeight { get; set; }

    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return ratio.X > 0 && ratio.Y > 0 ? MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight) : 1;
        }
    }
}
