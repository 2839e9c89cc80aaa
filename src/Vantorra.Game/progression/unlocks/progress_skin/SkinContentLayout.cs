/*
 * Builds the figure's frame and hands the popup component the widgets it drives. The skin stage
 * supplies the silhouette, the dancer and the clips, and Motion turns those clips into an animator
 * whose states carry the names that SkinContentPopUp plays. The animator and the component both
 * sit on the returned root.
 */
using static Vantorra.Game.Progression.SkinContentPopUp;

namespace Vantorra.Game.Progression;

/// <summary>A <see cref="SkinContentPopUp"/>: the figure in a pool of light, over its bar.</summary>
public static class SkinContentLayout
{
    const float Size = 720;

    public static SceneObject Build()
    {
        var stage = new SkinStage(Size);
        var content = new SkinContentPopUp
        {
            silhouette = stage.Silhouette,
            skinDancingAnimator = stage.Dancer,
            skinAnimator = Motion(stage),
        };
        var progress = Kit.Column(
            16,
            Kit.Title("", TextSize.Huge).Out(out content.progressText),
            Kit.Bar(720, 72, Palette.Gold, out content.progressBar));
        // Starts inactive until SetStateUnlocked turns it on. At -360, half of Size, it is centred
        // on the frame's lower edge, with the bar 96 below that.
        var xp = Kit.Pill("icons/xp", "", 88).With(new PopIn { From = 0, Delay = 0.3f });
        var shadow = new Image { Sprite = Art.Get("ui/glow"), Mode = ImageMode.Stretch, Color = Palette.Ink.WithAlpha(0.7f) };
        return Kit.Frame(
            Size,
            Size,
            Kit.Picture("ui/glow", 1040, Palette.Cream.WithAlpha(0.5f)).With(new IdleMotion { Pulse = 0.05f }),
            SceneObject.Element("Shadow", shadow).Sized(600, 120).CenteredAt(Anchor.Center, 0, -256),
            stage.Root,
            progress.CenteredAt(Anchor.Center, 0, -456).Out(out content.progress),
            xp.CenteredAt(Anchor.Center, 0, -360).Inactive().Out(out content.givenXp).Out(out content.givenXpText))
            .With(content.skinAnimator, content);
    }

    static Animator Motion(SkinStage stage)
    {
        // The from states limit the flag to moves between still and filling, so clearing it in
        // Reset does not pull the figure out of a reveal. The reveal and appear states are entered
        // by name through Play.
        var still = stage.Still(DefaultState);
        var filling = stage.Wobble("Filling", loop: true);
        return new Animator
        {
            UnscaledTime = true,
            Controller = new AnimatorController(still)
                .OnBool(IsFilling, true, filling, from: still)
                .OnBool(IsFilling, false, still, from: filling)
                .With(stage.Reveal(UnlockSkinState))
                .With(stage.Appear(SkinUnlockedState)),
        };
    }
}
