namespace Vantorra.Game.Online;

/// <summary>The font for a language whose characters the game's own font lacks.</summary>
public sealed class CustomFont(string isoCode, string fontAssetName)
{
    public readonly string isoCode = isoCode;
    public readonly string fontAssetName = fontAssetName;

    FontAsset? _fontAssets;

    public FontAsset? GetFontType() => _fontAssets ??= Content.FindSettings<FontAsset>($"GDPRInternal/Fonts/{fontAssetName}");

    public void UnloadFontAssets() => _fontAssets = null;
}
