namespace Vantorra.Engine;

/// <summary>A motion as a function of time. It holds no state, so many animators can play it at once.</summary>
/// <param name="pose">Poses the animator's objects for a progress from 0 to 1; a clip that ends is always posed at exactly 1.</param>
public sealed class AnimationClip(string name, float length, Action<Animator, float>? pose = null)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loop { get; init; }

    /// <summary>Called whenever the clip has played to its end; not when another clip cuts it short.</summary>
    public Action<Animator>? Ended { get; init; }

    /// <summary>A clip that shows sprites in turn on the animator's <see cref="Animator.Target"/>.</summary>
    public static AnimationClip Frames(string name, float framesPerSecond, IReadOnlyList<Sprite> frames, bool loop = true) =>
        new(name, frames.Count / framesPerSecond, (animator, progress) =>
            animator.Target?.Sprite = frames[Math.Min((int)(progress * frames.Count), frames.Count - 1)])
        {
            Loop = loop,
        };

    public override string ToString() => Name;

    internal void Pose(Animator animator, float time) => pose?.Invoke(animator, time >= Length ? 1 : time / Length);
}
