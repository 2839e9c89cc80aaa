using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Game.Core;

/// <summary>The game's small helpers for scene objects, timing, collections and counting.</summary>
public static partial class Extensions
{
    /// <summary>Sets the fixed step along with the time scale, so that physics stays smooth in slow motion.</summary>
    public static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = Time.DefaultFixedStep * scale;
    }

    public static bool IsDestroyed([NotNullWhen(false)] this IDestroyable? thing) => !thing.IsAlive();

    /// <summary>With no delay the action runs at once. It is dropped if the behaviour is disabled or destroyed first.</summary>
    public static Routine ExecuteWithDelay(this Component behaviour, float delay, Action action, bool usesRealTime = false) =>
        behaviour.StartRoutine(After(
            delay <= 0 ? null : usesRealTime ? Engine.Wait.RealSeconds(delay) : Engine.Wait.Seconds(delay),
            action));

    /// <summary>Runs the action when the condition first holds, which may be at once.</summary>
    public static Routine Wait(this Component behaviour, Func<bool> condition, Action action) =>
        behaviour.StartRoutine(After(Engine.Wait.Until(condition), action));

    public static bool IsRunning<T>([NotNullWhen(true)] this TaskCompletionSource<T>? completionSource) =>
        completionSource is { Task.IsCompleted: false };

    public static bool IsRunning([NotNullWhen(true)] this TaskCompletionSource? completionSource) =>
        completionSource is { Task.IsCompleted: false };

    /// <summary>Whether a button lies under the pointer, covered or not.</summary>
    public static bool IsTouchOverUIObject() =>
        PointerSystem.HitAll(Input.PointerPosition).Exists(static hit => hit.ActiveInHierarchy && hit.Get<Button>() != null);

    public static void SetAndStretchToParentSize(this RectTransform rectTransform)
    {
        rectTransform.Pivot = new Vector2(0.5f);
        rectTransform.Stretch();
    }

    public static void RefreshLayoutGroupsImmediateAndRecursive(this SceneObject root)
    {
        foreach (var group in root.GetAllInChildren<LayoutGroup>())
            Layout.Rebuild(group.RectTransform);
    }

    static IEnumerator After(Wait? wait, Action action)
    {
        if (wait != null)
            yield return wait;
        action();
    }
}
