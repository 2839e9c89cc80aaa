/*
 * Builds two groups over the same rays, a skin with coins and a pile of coins, both inactive until
 * PrizeDisplayerUI.UpdateUI chooses one. Sizes follow from the square's side.
 */
namespace Vantorra.Game.UI;

/// <summary>A <see cref="PrizeDisplayerUI"/> in a square.</summary>
public static class PrizeDisplayerLayout
{
    public static SceneObject Build(float size = 280)
    {
        // Takes the animator at once, since the skin's picture below is built with that same one.
        var prize = new PrizeDisplayerUI { skinAnimator = new Animator() };
        var skin = Kit.Picture((Sprite?)null, size * 0.85f).At(Anchor.Top).With(prize.skinAnimator).Out(out prize.skinImg);
        var pile = Kit.Picture("icons/coin-pile", size * 0.7f).At(Anchor.Top, 0, size * -0.06f);
        return Kit.Frame(
            size,
            size,
            Kit.Rays(size * 1.3f),
            Kit.Group("Skin", skin, Coins(size).Out(out prize.coinsWithSkinPrizeText)).Inactive().Out(out prize.skinPrizeContent),
            Kit.Group("Coins", pile, Coins(size).Out(out prize.coinsPrizeText)).Inactive().Out(out prize.coinsPrizeContent))
            .Named("Prize")
            .With(prize);
    }

    /// <summary>
    /// The pill grows with the square but never falls under 56: a side of 280 gives 67.2, a side of
    /// 200 would give 48 and gets 56.
    /// </summary>
    static SceneObject Coins(float size) => Kit.Pill("icons/coin", "", Math.Max(56, size * 0.24f)).At(Anchor.Bottom);
}
