/*
 * Keeps time in use by subtracting time without focus from real time. Init subscribes to the main
 * thread's focus reports, and OnAppFocus notes when focus goes and books the absence when it
 * returns. The getters subtract those sums, one counted from the start and one from the last
 * reset. All of it sits in one State per app, which the static members share.
 */
namespace Vantorra.Game.Core;

/// <summary>
/// How many seconds the app has been in use: real time less the time without focus, which includes all before the first gain.
/// </summary>
public sealed class GameTimer : IService
{
    static readonly AppLocal<State> state = new(() => new State());

    public static event GameTimerDelegate.OnFocusChanged OnFocusChanged
    {
        add => Handlers.Add(ref state.Value.FocusChanged, value);
        remove => Handlers.Remove(ref state.Value.FocusChanged, value);
    }

    static float RealTime => (float)Time.RealTime;

    public static float GetTime() => RealTime - GetTimeSpentBackground();

    public static float GetTimeSinceReset() => GetRealtimeSinceReset() - GetTimeSpentBackgroundSinceReset();

    public static float GetRealtimeSinceReset() => RealTime - state.Value.ResetAt;

    public static float GetTimeSpentBackground() => state.Value.AwaySinceStart;

    public static float GetTimeSpentBackgroundSinceReset() => state.Value.AwaySinceReset;

    public ServiceStatus Init()
    {
        ListenForFocus();
        return ServiceStatus.SUCCESS;
    }

    public void ResetService() => (state.Value.ResetAt, state.Value.AwaySinceReset) = (RealTime, 0);

    static void ListenForFocus() => Services.Require<MainThreadExecutor>().ExecuteOnApplicationFocus(OnAppFocus);

    static void OnAppFocus(bool hasFocus)
    {
        // Subscribes again on each report, before the early return below, so that a repeated
        // report does not end the listening.
        ListenForFocus();
        var timer = state.Value;
        var focus = hasFocus ? FOCUS_STATE.ON : FOCUS_STATE.OFF;
        if (focus == timer.Focus)
            return;

        timer.Focus = focus;
        float now = RealTime;
        if (hasFocus)
        {
            // LostFocusAt is still 0 at the first gain, so everything up to then counts as
            // absence.
            timer.AwaySinceStart += now - timer.LostFocusAt;
            // Only the part after a reset counts: lost at 10, reset at 15 and regained at 20 adds
            // 10 above but 5 here.
            timer.AwaySinceReset += now - Math.Max(timer.LostFocusAt, timer.ResetAt);
        }
        else
        {
            timer.LostFocusAt = now;
        }

        timer.FocusChanged?.Invoke(hasFocus);
    }

    sealed class State
    {
        public GameTimerDelegate.OnFocusChanged? FocusChanged;
        public FOCUS_STATE Focus;
        public float LostFocusAt, ResetAt, AwaySinceStart, AwaySinceReset;
    }
}
