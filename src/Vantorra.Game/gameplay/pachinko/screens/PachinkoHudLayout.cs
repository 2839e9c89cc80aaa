/*
 * Assembles Pachinko's HUD and wires its parts to PachinkoInGameUIManager, which then drives them.
 * The hint, the confetti and the coin flight are created here and handed over through the
 * manager's fields.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>What lies over the board.</summary>
public static class PachinkoHudLayout
{
    public static SceneObject Build()
    {
        // An empty element that only marks where the coin flight starts.
        var score = Kit.Space(0).CenteredAt(Anchor.Center, y: 48);
        var confetti = new ParticleGraphic(Content.Load<ParticleSettings>("effects/pachinko-confetti.json")) { PlayOnEnable = false };
        // Joins the trigger to the particles: PlayConfettisTrigger enters this clip of length
        // zero, and its end calls Play. PlayOnEnable is off, so the confetti does not also start
        // with the HUD.
        var shower = new AnimationClip("Shower", 0) { Ended = _ => confetti.Play() };
        var hud = new PachinkoInGameUIManager
        {
            _collectedMoneyAnimator = new CollectedMoneyAnimator(),
            _collectedMoneyStartTr = score.Transform,
            confettisAnimator =
                new Animator { Controller = new AnimatorController().OnTrigger(PachinkoInGameUIManager.PlayConfettisTrigger, shower) },
            hint = Hint().CenteredAt(Anchor.Bottom, y: 312),
        };
        return HudLayout.WithoutBar(
            hud,
            hud.hint,
            SceneObject.Element("Confetti", confetti, hud.confettisAnimator).Sized(0, 0).CenteredAt(Anchor.Top),
            Kit.Group("Coin Flight", score).With(hud._collectedMoneyAnimator));
    }

    static SceneObject Hint() => Kit.Frame(800, 104,
            Kit.Shape(Palette.Ink.WithAlpha(0.8f), Box.Round).Stretched(),
            Kit.Row(16, Kit.Picture("icons/hand", 80), Kit.Title("Hold to swing, let go to drop", TextSize.Body)).Stretched())
        .Named("Hint")
        .With(new IdleMotion { Pulse = 0.02f, Period = 1.2f });
}
