using System.Collections;

namespace Vantorra.Engine;

/// <summary>
/// Motions that play one after another, each from wherever its subject is when its turn comes:
/// <c>new Tween().ScaleTo(card, 1.1f, 0.1f).ScaleTo(card, 1, 0.1f).Play(this)</c>. The default ease is <see cref="Ease.Out"/>.
/// </summary>
public sealed class Tween
{
    readonly List<Step> steps = [];

    /// <summary>Keeps playing at full speed in slow motion and in a pause.</summary>
    public bool UnscaledTime { get; init; }

    public Tween Value(float from, float to, float seconds, Action<float> set, Func<float, float>? ease = null) =>
        Add(seconds, ease, () => t => set(float.Lerp(from, to, t)));

    public Tween Vector(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set, Func<float, float>? ease = null) =>
        Add(seconds, ease, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

    /// <summary>Moves to a local position.</summary>
    public Tween MoveTo(Transform subject, Vector2 position, float seconds, Func<float, float>? ease = null) =>
        Vector(() => subject.LocalPosition, position, seconds, value => subject.LocalPosition = value, ease);

    public Tween AnchorTo(RectTransform subject, Vector2 anchoredPosition, float seconds, Func<float, float>? ease = null) =>
        Vector(() => subject.AnchoredPosition, anchoredPosition, seconds, value => subject.AnchoredPosition = value, ease);

    public Tween ScaleTo(Transform subject, float scale, float seconds, Func<float, float>? ease = null) =>
        Vector(() => subject.LocalScale, new Vector2(scale), seconds, value => subject.LocalScale = value, ease);

    public Tween RotateTo(Transform subject, float degrees, float seconds, Func<float, float>? ease = null) =>
        Add(seconds, ease, () =>
        {
            float from = subject.LocalRotation;
            return t => subject.LocalRotation = float.Lerp(from, degrees, t);
        });

    public Tween Pause(float seconds) => Add(seconds, null, static () => static _ => { });

    public Tween Call(Action action) => Add(0, null, () => _ => action());

    /// <summary>Starts at once. It ends with its owner, or when the routine is stopped.</summary>
    public Routine Play(Component owner) => owner.StartRoutine(Run());

    Tween Add(float seconds, Func<float, float>? ease, Func<Action<float>> begin)
    {
        steps.Add(new Step(seconds, ease ?? Ease.Out, begin));
        return this;
    }

    IEnumerator Run()
    {
        // What a step overruns counts towards the next, so that short steps do not cost a frame each.
        float time = 0;
        foreach (var step in steps)
        {
            var apply = step.Begin();
            while (time < step.Seconds)
            {
                apply(step.Shape(time / step.Seconds));
                yield return null;
                time += UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            }

            apply(1);
            time -= step.Seconds;
        }
    }

    readonly record struct Step(float Seconds, Func<float, float> Shape, Func<Action<float>> Begin);
}
