namespace Vantorra.Engine;

/// <summary>One character or inline sprite of a text, with its index in the source.</summary>
readonly record struct TextAtom(int Character, int SourceIndex, TextSpanStyle Style, Typefaces.Glyph? Glyph, Sprite? Sprite)
{
    public const float SpriteHeight = 1.1f;

    public bool IsBlank => Character is ' ' or '\n' or '\u200B';

    /// <summary>Scripts without blanks between words may break after any character.</summary>
    public bool AllowsBreakAfter => IsBlank || Character is >= 0x3000 and <= 0x9FFF;

    /// <summary>As a fraction of the text's font size.</summary>
    public float Advance => Style.Scale * (Glyph?.Advance ?? (Sprite == null ? 0 : SpriteHeight * Sprite.PixelSize.X / Sprite.PixelSize.Y));
}
