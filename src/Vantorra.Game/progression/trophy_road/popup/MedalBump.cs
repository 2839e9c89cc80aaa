/*
 * Supplies the animators for the road's medals, which rest at full size and play one short change
 * of scale when Trigger is set.
 */
namespace Vantorra.Game.Progression;

/// <summary>The leap that a medal makes when it is earned.</summary>
static class MedalBump
{
    public const string Trigger = "Bump";

    const float Seconds = 0.5f;

    /// <summary>
    /// Times are shares of the clip: of its 0.5 seconds, the peak of 1.5 comes at 0.125. Both ends
    /// are 1, so the medal returns to its resting size.
    /// </summary>
    static readonly AnimationCurve Scale = AnimationCurve.Smooth(new(0, 1), new(0.25f, 1.5f), new(0.6f, 0.92f), new(1, 1));

    static readonly AnimatorController Controller = new AnimatorController(new AnimationClip("Rest", 0, Pose))
        .OnTrigger(Trigger, new AnimationClip(Trigger, Seconds, Pose));

    public static Animator Animator() => new() { Controller = Controller };

    static void Pose(Animator animator, float progress) => animator.Transform.LocalScale = new Vector2(Scale.Evaluate(progress));
}
