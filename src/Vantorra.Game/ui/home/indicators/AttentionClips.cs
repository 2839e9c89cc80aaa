namespace Vantorra.Game.UI;

/// <summary>The motions with which a button asks to be tapped.</summary>
public static class AttentionClips
{
    /// <summary>Swells twice a second.</summary>
    public static AnimationClip Pulse(float swell) =>
        new("Pulse", 0.5f, (animator, t) => animator.Transform.SetScale(1 + swell * Ease.ThereAndBack(t))) { Loop = true };

    public static AnimationClip Rest() => new("Rest", 0, (animator, _) => animator.Transform.SetScale(1));
}
