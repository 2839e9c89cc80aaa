namespace Vantorra.Engine;

/// <summary>Game time (scaled), unscaled time and real time, in seconds since the app started.</summary>
public static class Time
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>A longer frame counts as this long in game time, so that a stall does not throw the game forward.</summary>
    public const float LongestFrame = 0.1f;

    const int MostStepsInAFrame = 100;

    static readonly AppLocal<State> state = new(() => new State());

    /// <summary>Game time at the start of this frame or, inside a fixed step, of that step.</summary>
    public static float GameTime => state.Value.InFixedStep ? FixedTime : (float)state.Value.Game;

    /// <summary>Game time since the last frame or, inside a fixed step, the length of that step.</summary>
    public static float DeltaTime => state.Value.InFixedStep ? FixedStep : state.Value.Delta;

    public static float UnscaledTime => (float)state.Value.Unscaled;

    public static float UnscaledDeltaTime => state.Value.UnscaledDelta;

    /// <summary>Read from the clock on every call; it keeps running while the app is paused.</summary>
    public static double RealTime => App.Current.Host.Clock.Seconds - state.Value.Origin;

    public static float FixedTime => (float)state.Value.Fixed;

    public static int FrameCount => state.Value.Frames;

    public static float Scale { get => state.Value.Scale; set => state.Value.Scale = Math.Max(0, value); }

    /// <summary>Game time between two fixed steps; with 0, nothing steps.</summary>
    public static float FixedStep { get => state.Value.Step; set => state.Value.Step = Math.Max(0, value); }

    /// <summary>How far, from 0 to 1, this frame lies between the last fixed step and the next.</summary>
    public static float StepFraction =>
        FixedStep > 0 ? (float)Math.Clamp((state.Value.Game - state.Value.Fixed) / FixedStep, 0, 1) : 1;

    internal static double ExactGameTime => state.Value.Game;

    internal static void Start() => state.Value.Origin = App.Current.Host.Clock.Seconds;

    internal static void BeginFrame()
    {
        var time = state.Value;
        double now = RealTime;
        double passed = now - time.Unscaled;
        double scaled = Math.Min(passed, LongestFrame) * time.Scale;
        time.Unscaled = now;
        time.UnscaledDelta = (float)passed;
        time.Delta = (float)scaled;
        time.Game += scaled;
        time.Frames++;
        time.StepsThisFrame = 0;
    }

    internal static bool TryBeginFixedStep()
    {
        var time = state.Value;
        if (time.Step <= 0 || time.StepsThisFrame == MostStepsInAFrame)
            time.Fixed = time.Game;
        if (time.Step <= 0 || time.Fixed + time.Step > time.Game)
            return false;

        time.Fixed += time.Step;
        time.StepsThisFrame++;
        time.InFixedStep = true;
        return true;
    }

    internal static void EndFixedStep() => state.Value.InFixedStep = false;

    sealed class State
    {
        public double Origin, Game, Unscaled, Fixed;
        public float Delta, UnscaledDelta;
        public float Scale = 1;
        public float Step = DefaultFixedStep;
        public int Frames, StepsThisFrame;
        public bool InFixedStep;
    }
}
