namespace Vantorra.Engine;

/// <summary>
/// A state machine whose states are clips. It holds no playing state, so animators can share it.
/// A transition without a "from" clip leads from any clip; of several that apply, the first one added is taken.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimationClip> clips = [];
    readonly Dictionary<AnimationClip, AnimationClip> followers = [];

    /// <param name="entry">The clip that plays first; with none, nothing plays until a parameter is set.</param>
    public AnimatorController(AnimationClip? entry = null)
    {
        Entry = entry;
        if (entry != null)
            With(entry);
    }

    public AnimationClip? Entry { get; }

    public IReadOnlyList<AnimationClip> Clips => clips;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a clip that only <see cref="Animator.Play"/> starts.</summary>
    public AnimatorController With(AnimationClip clip)
    {
        if (!clips.Contains(clip))
            clips.Add(clip);
        return this;
    }

    public AnimatorController OnTrigger(string trigger, AnimationClip to, AnimationClip? from = null) =>
        Add(new Transition(trigger, null, to, from));

    /// <summary>From any clip, it is taken when the parameter takes the value; from a given clip, whenever it has the value.</summary>
    public AnimatorController OnBool(string parameter, bool value, AnimationClip to, AnimationClip? from = null) =>
        OnInt(parameter, value ? 1 : 0, to, from);

    /// <inheritdoc cref="OnBool"/>
    public AnimatorController OnInt(string parameter, int value, AnimationClip to, AnimationClip? from = null) =>
        Add(new Transition(parameter, value, to, from));

    /// <summary>Goes on to another clip when one has played to its end.</summary>
    public AnimatorController After(AnimationClip clip, AnimationClip next)
    {
        followers[clip] = next;
        return With(clip).With(next);
    }

    internal AnimationClip? FollowerOf(AnimationClip clip) => followers.GetValueOrDefault(clip);

    AnimatorController Add(Transition transition)
    {
        Transitions.Add(transition);
        return With(transition.To);
    }

    /// <summary>A transition without a value waits for a trigger.</summary>
    internal readonly record struct Transition(string Parameter, int? Value, AnimationClip To, AnimationClip? From);
}
