using System.Collections;

namespace Vantorra.Engine;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. Its callbacks come in this order:
/// <list type="number">
/// <item><see cref="OnCreated"/>: once, when its object first becomes active in a scene.</item>
/// <item><see cref="OnEnabled"/>: whenever it becomes active and enabled, after all of the same tree were created.</item>
/// <item><see cref="OnFirstFrame"/>: once, before any callback below.</item>
/// <item>In each frame: <see cref="OnFixedStep"/> and physics (any number of times), <see cref="OnFrame"/>, routines,
/// <see cref="OnLateFrame"/>, routines that wait for the frame's end, and the teardown of what was destroyed.</item>
/// <item><see cref="OnDisabled"/>: whenever it stops being active and enabled, and at its teardown. Its routines end here.</item>
/// <item><see cref="OnDestroyed"/>: at its teardown, if it was created.</item>
/// </list>
/// What a callback throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    bool isCreated;
    bool isRemoved;
    bool isTornDown;
    bool hasRoutines;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of a component on an interface element.</summary>
    public RectTransform RectTransform => SceneObject.RectTransform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    public bool IsDestroyed => isRemoved || SceneObject?.IsDestroyed == true;

    public bool IsActiveAndEnabled => IsRunning && !IsDestroyed;

    /// <summary>Lower values get each callback earlier.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Between its enabled and disabled callbacks.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    internal bool IsInCallbackLists { get; set; }

    /// <summary>A component of the same object, or null.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs the steps at once up to their first <see cref="Wait"/>. Nothing starts on an inactive or destroyed object.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        hasRoutines = true;
        RoutineScheduler.Current.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            RoutineScheduler.Current.StopAllOf(this);
        hasRoutines = false;
    }

    /// <summary>Destroys this component alone; its object stays.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed)
            return;

        isRemoved = true;
        SceneObject.Remove(this);
        Scene.QueueTeardown(this);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>After the physics step in which a collider of this object began to touch a solid one.</summary>
    protected virtual void OnCollisionEnter(Collision2D collision) { }

    /// <summary>After every later step in which they still touch.</summary>
    protected virtual void OnCollisionStay(Collision2D collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    internal void RaiseContact(Collision2D contact, bool isTrigger, bool stays)
    {
        try
        {
            switch (isTrigger, stays)
            {
                case (false, false): OnCollisionEnter(contact); break;
                case (false, true): OnCollisionStay(contact); break;
                case (true, false): OnTriggerEnter(contact.Other); break;
                case (true, true): OnTriggerStay(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void EnsureCreated()
    {
        if (isCreated || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return;

        isCreated = true;
        Raise(Callback.Created);
    }

    internal void SyncEnabled()
    {
        if (!isCreated || IsDestroyed)
            return;

        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        SetRunning(Enabled && SceneObject.ActiveInHierarchy);
    }

    internal void TearDown()
    {
        if (!isCreated || isTornDown)
            return;

        isTornDown = true;
        SetRunning(false);
        StopAllRoutines();
        Raise(Callback.Destroyed);
    }

    internal void RaiseFocus(bool focused) => OnFocus(focused);

    internal void RaisePause(bool paused) => OnPause(paused);

    internal void RaiseQuit() => OnQuit();

    internal void Raise(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: HadFirstFrame = true; OnFirstFrame(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (running)
            CallbackLists.Current.Add(this);
        else
            StopAllRoutines();
        Raise(running ? Callback.Enabled : Callback.Disabled);
    }
}
