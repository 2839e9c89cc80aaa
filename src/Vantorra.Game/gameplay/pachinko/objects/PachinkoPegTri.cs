namespace Vantorra.Game.Gameplay;

/// <summary>A peg in the shape of a triangle.</summary>
public sealed class PachinkoPegTri : PachinkoPeg
{
    protected override Sprite? GetIdleSprite() => _config.NeutralTriSprite;

    protected override Sprite? GetSpecialSprite() => _config.SpecialTriSprite;

    protected override Sprite? GetLitSprite() => _config.LitTriSprite;
}
