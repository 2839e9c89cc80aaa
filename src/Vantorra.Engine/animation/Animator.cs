namespace Vantorra.Engine;

/// <summary>
/// Plays a controller's clips. A running animator answers a parameter at once, with the new clip's first pose; one that
/// is not running answers when it is enabled. Disabling it pauses it; deactivating its object starts it over.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, int> values = [];

    /// <summary>Triggers that were set, and parameters that changed, which no transition has answered yet.</summary>
    readonly HashSet<string> unanswered = [];

    bool hasStarted;
    float clipTime;

    /// <summary>Another controller starts from its entry clip, with the bools and ints as they stand.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rewind();
            Respond();
        }
    }

    /// <summary>What clips of frames play on; by default, the sprite renderer or the image of the same object.</summary>
    public ISpriteHolder? Target { get => field ??= Get<ISpriteHolder>(); set; }

    /// <summary>Keeps playing at full speed in slow motion and in a pause.</summary>
    public bool UnscaledTime { get; set; }

    public float Speed { get; set; } = 1;

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>False once a clip that does not loop is over. From then on the animator leaves its objects alone.</summary>
    public bool IsPlaying { get; private set; }

    public void SetTrigger(string trigger)
    {
        unanswered.Add(trigger);
        Respond();
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public int GetInteger(string parameter) => values.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        if (values.TryGetValue(parameter, out int old) && old == value)
            return;

        values[parameter] = value;
        SetTrigger(parameter);
    }

    /// <summary>Starts one of the controller's clips, whatever the transitions say.</summary>
    public void Play(string clipName)
    {
        var clip = Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName)
            ?? throw new ArgumentException($"\"{SceneObject.Name}\" has no clip \"{clipName}\".", nameof(clipName));
        hasStarted = true;
        Enter(clip);
    }

    protected override void OnEnabled() => Respond();

    protected override void OnDisabled()
    {
        if (SceneObject.ActiveInHierarchy)
            return;

        unanswered.Clear();
        Rewind();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        var clip = CurrentClip!;
        clipTime += Speed * (UnscaledTime ? Math.Min(Time.UnscaledDeltaTime, Time.LongestFrame) : Time.DeltaTime);
        if (clipTime < clip.Length)
            clip.Pose(this, clipTime);
        else
            Finish(clip);
    }

    void Finish(AnimationClip clip)
    {
        IsPlaying = clip.Loop && clip.Length > 0;
        clipTime = IsPlaying ? clipTime % clip.Length : clip.Length;
        clip.Pose(this, clipTime);
        if (Controller?.FollowerOf(clip) is { } next)
        {
            Enter(next);
            Respond();
        }

        // Last, since the listener may start another clip or destroy the object.
        clip.Ended?.Invoke(this);
    }

    void Rewind()
    {
        hasStarted = IsPlaying = false;
        CurrentClip = null;
        foreach (string parameter in values.Keys)
            unanswered.Add(parameter);
    }

    void Respond()
    {
        if (!IsActiveAndEnabled || Controller is not { } controller)
            return;

        if (!hasStarted && controller.Entry != null)
            Enter(controller.Entry);
        hasStarted = true;

        // Bounded, since transitions on values can form a ring.
        for (int taken = 0; taken < controller.Transitions.Count && NextTransition(controller) is { } transition; taken++)
        {
            unanswered.Remove(transition.Parameter);
            Enter(transition.To);
        }
    }

    AnimatorController.Transition? NextTransition(AnimatorController controller)
    {
        foreach (var transition in controller.Transitions)
        {
            if (transition.From != null && transition.From != CurrentClip)
                continue;

            bool isNews = unanswered.Contains(transition.Parameter);
            if (transition.Value is { } value ? value == GetInteger(transition.Parameter) && (isNews || transition.From != null) : isNews)
                return transition;
        }

        return null;
    }

    void Enter(AnimationClip clip)
    {
        CurrentClip = clip;
        IsPlaying = true;
        clipTime = 0;
        clip.Pose(this, 0);
    }
}
