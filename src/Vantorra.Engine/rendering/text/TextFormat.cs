namespace Vantorra.Engine;

/// <summary>How a text is set.</summary>
public sealed record TextFormat
{
    public float Size { get; init; } = 40;

    /// <summary>A text that overflows its box shrinks, down to this size; 0 keeps it as it is.</summary>
    public float MinSize { get; init; }

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>A system font to prefer, where it is installed.</summary>
    public string? Family { get; init; }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wrap { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>Off for text that comes from a player, whose angle brackets are no tags.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>What the sprite tag's numbers stand for.</summary>
    public IReadOnlyList<Sprite>? InlineSprites { get; init; }
}
