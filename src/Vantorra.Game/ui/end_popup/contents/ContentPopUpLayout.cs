namespace Vantorra.Game.UI;

/// <summary>The stage of the end-of-game popup, with every kind of reward on it, hidden.</summary>
public static class ContentPopUpLayout
{
    const float StageY = 160;

    // Below the caption, and above the buttons with room to spare.
    const float CollectionY = -388;

    public static SceneObject Build()
    {
        var content = new ContentPopUp();
        var stars = Kit.Frame(0, 0, RewardEffects.Build("stars"), RewardEffects.Build("confetti"));
        return Kit.Group(
            "Stage",
            OnStage(Kit.Rays(1400)).Out(out content.shinySun),
            OnStage(stars).Out(out content.starsFx),
            OnStage(Gift("icons/xp", 400)).Out(out content.xpStar),
            OnStage(Gift("icons/coin-pile", 480)).Out(out content.coins),
            OnStage(Gift("icons/skip-ticket", 480)).Out(out content.tickets),
            OnStage(Gift("icons/ropes", 520, hasText: false)).Out(out content.ropes),
            OnStage(Gift("icons/trails", 520, hasText: false)).Out(out content.trails),
            OnStage(Gift("icons/modes", 480)).Out(out content.modes),
            OnStage(SkinContentLayout.Build()).Out(out content.skinContent),
            Kit.Title("", TextSize.Heading).CenteredAt(Anchor.Center, 0, -208).Out(out content.caption),
            CollectionProgressLayout.Build().CenteredAt(Anchor.Center, 0, CollectionY).Inactive().Out(out content.collectionProgress))
            .With(content);
    }

    static SceneObject OnStage(SceneObject piece) => piece.CenteredAt(Anchor.Center, 0, StageY).Inactive();

    // The picture springs up from small on its own, so that even its first frames leave the text below it at its size.
    static SceneObject Gift(string icon, float size, bool hasText = true)
    {
        float lift = hasText ? 48 : 0;
        var picture = Kit.Picture(icon, size).With(new IdleMotion { BobHeight = 12, SwayDegrees = 3 });
        var text = Kit.Title("", TextSize.Huge).CenteredAt(Anchor.Center, 0, -248).With(new PopIn { From = 0.8f, Delay = 0.2f });
        var glow = Kit.Picture("ui/glow", 880, Palette.Cream.WithAlpha(0.55f)).CenteredAt(Anchor.Center, 0, lift);
        var springing = Kit.Frame(size, size, picture).CenteredAt(Anchor.Center, 0, lift).With(new PopIn { From = 0.3f, Delay = 0.1f });
        return Kit.Frame(size, size, glow, springing, text)
            .With(new GiftContentPopup { image = picture.Require<Image>(), text = text.Require<Label>() });
    }
}
