namespace Vantorra.Game.Progression;

/// <summary>A look for the character. Its animations are made when a screen asks for them and let go afterwards.</summary>
public sealed class ShopItemSkin(ItemEntry entry, ItemRarityType rarity, ShopCollection collection)
    : ShopItem(entry, rarity, collection, PellickSprites.Of(entry.Id).Card)
{
    readonly Vector2 minMaxFill = entry.Fill;
    AnimatorController? animatorController;
    AnimatorController? finishAnimatorController;

    public override ShopItemCategory Category => ShopItemCategory.SKIN;

    /// <summary>The fill of the picture, from its bottom, that stands for 0 %; -1 when not set.</summary>
    public float MinFill => minMaxFill.X;

    /// <summary>The fill of the picture that stands for 100 %; -1 when not set.</summary>
    public float MaxFill => minMaxFill.Y;

    PellickSprites Sprites => PellickSprites.Of(Id);

    /// <summary>The animations of play, chosen by the integer parameter "State".</summary>
    public AnimatorController GetAnimatorController() => animatorController ??= PellickAnimations.InGame(Sprites);

    /// <summary>The dance, which plays by itself.</summary>
    public AnimatorController GetFinishAnimatorController() => finishAnimatorController ??= PellickAnimations.Dance(Sprites);

    public void LoadAnimatorController(bool load = true, bool unloadUnusedAssets = false)
    {
        if (load)
            GetAnimatorController();
        else
            Release(ref animatorController, Enum.GetValues<PlayerState>(), unloadUnusedAssets);
    }

    public void LoadFinishAnimatorController(bool load = true, bool unloadUnusedAssets = false)
    {
        if (load)
            GetFinishAnimatorController();
        else
            Release(ref finishAnimatorController, [PlayerState.Finished], unloadUnusedAssets);
    }

    void Release(ref AnimatorController? controller, PlayerState[] states, bool unloadUnusedAssets)
    {
        if (controller == null)
            return;

        controller = null;
        foreach (var state in states)
            Sprites.Release(Sprites.SequenceOf(state));
        if (unloadUnusedAssets)
            TryUnloadAllAssets();
    }
}
