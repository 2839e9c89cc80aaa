namespace Vantorra.Game.Gameplay;

/// <summary>A peg in the shape of a bar.</summary>
public sealed class PachinkoPegRect : PachinkoPeg
{
    protected override Sprite? GetIdleSprite() => _config.NeutralRectSprite;

    protected override Sprite? GetSpecialSprite() => _config.SpecialRectSprite;

    protected override Sprite? GetLitSprite() => _config.LitRectSprite;
}
