/*
 * Runs a character from spawn to finish. Spawn hides the body far off while an effect plays, then
 * Show puts it at the spawn point. A fall seen in OnFrame, or a border contact, calls Respawn,
 * which reports the death and then either resets a seasonal level or spawns again, perhaps after
 * an interstitial. Finish latches _hasFinished, which blocks further finishes and respawns, then
 * slows time and hands over to the end screen. These paths share the global time scale, which both
 * Hide and the hand-over set back to 1.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The root of the character in a level. It owns the moments of a run: the spawn, each respawn and the finish.</summary>
public class PlayerController : Component
{
    const float FallLimit = -10;
    const float SlowestTimeScale = 0.05f;
    const float UprightRate = 7;
    const float SlowDownSeconds = 1;
    const float SlowMotionHoldSeconds = 0.5f;

    static readonly Vector2 OutOfSight = new(-1000, 0);
    static readonly AppLocal<PlayerController?> live = new();

    public Template spawnFX = null!;
    public Template confettiTemplate = null!;
    public float timeToSpawn = 0.75f;
    public float growthDuration = 0.25f;
    public bool CanRespawn = true;
    public int deathCount;

    protected Vector2 startingPos;
    protected float initialScale;
    /// <summary>
    /// Negative infinity keeps IsAppearing false until Show first stamps the time, since the
    /// elapsed time is then infinite.
    /// </summary>
    float shownAt = float.NegativeInfinity;

    /// <summary>The character is still growing to its size after popping up, so it does not yet meet things as it will.</summary>
    public bool IsAppearing => Time.GameTime - shownAt < growthDuration;
    protected bool _hasFinished;
    protected bool _isRespawning;
    protected bool _didRespawn;

    /// <summary>
    /// Kept so that OnQuit can tell a hand-over still running from one that has ended or never
    /// began.
    /// </summary>
    Routine? handOver;

    /// <summary>The one live character, if there is one.</summary>
    public static PlayerController? player { get => live.Value.IsAlive() ? live.Value : null; private set => live.Value = value; }

    public PlayerAnimationController AnimationController => field ??= SceneObject.Require<PlayerAnimationController>();

    public PlayerInputController InputController => field ??= SceneObject.Require<PlayerInputController>();

    public PlayerZoreController ZoreController => field ??= SceneObject.Require<PlayerZoreController>();

    public PlayerCollisionController CollisionController => field ??= SceneObject.Require<PlayerCollisionController>();

    public RigidBody Body => field ??= SceneObject.Require<RigidBody>();

    public Vector2 StartingPos => startingPos;

    public bool HasFinished => _hasFinished;

    /// <summary>After its companions, which the spawn in its creation relies on.</summary>
    public override int ExecutionOrder => 1;

    protected static bool IsInGamePageOpen => UIFlowManager.Instance.CurrentPage == UIPage.InGamePage;

    static EventBusManager Events => GameManager.Instance.eventsManager;

    static GameMode Mode => GameManager.Instance.modeManager.GetCurrentGameMode();

    PlayerTrail Trail => field ??= SceneObject.Require<PlayerTrail>();

    public static void DestroyPlayer()
    {
        player?.SceneObject.Destroy();
        player = null;
    }

    public void UpdateTrail() => Trail.UpdateTrail();

    /// <summary>
    /// Show comes after a share of the effect's playback, not at its end: with timeToSpawn at 0.75,
    /// a 2 second effect reveals the character after 1.5 seconds.
    /// </summary>
    public virtual void Spawn()
    {
        Hide();
        var effect = SceneObject.Instantiate(spawnFX, position: startingPos).Require<ParticleEmitter>();
        this.ExecuteWithDelay(effect.PlaybackTime * timeToSpawn, Show);
    }

    public void Respawn()
    {
        if (!_hasFinished && !_isRespawning && Mode.modeType != GameModeType.Pachinko)
            RespawnAsync(Mode).HandleBackgroundException();
    }

    public void ForceFinish() => Finish(null, isForced: true);

    public void Finish(Collision2D? other, bool isForced)
    {
        if (_hasFinished)
            return;

        // Set before the event fires, so that a handler or a later contact that calls Finish again
        // stops at the guard.
        _hasFinished = true;
        Events.OnPlayerFinish.Trigger(isForced);
        RaceGhostsManager.Instance.PlayerFinished();
        // The burst starts two frames of travel ahead of the character: at 10 units a second and a
        // 0.02 second frame, 0.4 units along its path.
        if (!isForced)
            SceneObject.Instantiate(confettiTemplate, position: Transform.Position + Time.DeltaTime * 2 * Body.Velocity).Transform.Up =
                Body.Velocity;
        handOver = StartRoutine(SlowDownAndHandOver(Mode));
        // There is no contact when the finish is forced or comes from the ForceFinish trigger, so
        // no pad effect is lit then.
        other?.OtherObject.Transform.FindChild("FX")?.SceneObject.SetActive(true);
        SceneObject.Require<PlayerCameraController>().ZoomOnPlayer();
        StrikeFinishPose(isForced);
        if (!isForced)
            StartRoutine(TurnUpright());
        AnalyticsManager.Instance?.SendEnd(pos: Mode.modeType == GameModeType.Race ? RaceGhostsManager.Instance.myRank : -1);
        GameManager.Instance.adsManagerOld.ShowRatePopup(false).HandleBackgroundException();
    }

    protected override void OnCreated()
    {
        // Must come before player is set to this character, or it would destroy the one being
        // created.
        DestroyPlayer();
        startingPos = Scene.Find(ModeManager.currentSpawnName)?.Transform.Position ?? Vector2.Zero;
        // Read before Show animates the scale up from 0, as this is the size the growth ends on.
        initialScale = Transform.LocalScale.X;
        UpdateTrail();
        Spawn();
        Get<PlayerGhostController>()?.Spawn();
        player = this;
    }

    protected override void OnFrame()
    {
        // A character hanging from a live target may pass the limit without dying; it is judged
        // once it lets go.
        if (_isRespawning || !ZoreController.ShouldUpdate() || ZoreController.hookedTarget.IsAlive())
            return;

        if (Transform.Position is { X: < FallLimit } or { Y: < FallLimit } && IsInGamePageOpen)
            Respawn();
    }

    /// <summary>A level that is won stays won, even if the game is closed during the slow motion.</summary>
    protected override void OnQuit()
    {
        if (handOver is not { IsRunning: true })
            return;

        // Stopped first, so that the routine cannot show the end screen a second time. This way
        // out skips the interstitial.
        handOver.Stop();
        ShowEndScreen(Mode);
    }

    /// <summary>The first half of a spawn: the character waits out of sight.</summary>
    protected void Hide()
    {
        _isRespawning = false;
        ZoreController.UnGrab();
        // Sent for the first spawn only; _didRespawn stays set after a respawn, so later tries are
        // not reported as new starts.
        if (!_didRespawn && IsInGamePageOpen)
            AnalyticsManager.Instance?.SendStart();
        Extensions.SetTimeScale(1);
        ZoreController.canGrab = false;
        // Closes the border check in PlayerCollisionController while the character is away; Show
        // opens it again.
        CanRespawn = false;
        Trail.Detach();

        // The camera is back at once, or its border would catch the character as it appears.
        Transform.Position = startingPos;
        CameraRig.Instance.CutToTargets();
        Transform.Position = startingPos + OutOfSight;
        (Body.Kind, Body.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
    }

    /// <summary>The second half of a spawn: the character pops up at the spawn point.</summary>
    protected void Show()
    {
        (Transform.Position, Transform.Rotation, shownAt) = (startingPos, 0, Time.GameTime);
        (Body.Kind, Body.Velocity, Body.AngularVelocity) = (BodyKind.Dynamic, Vector2.Zero, 0);
        CameraRig.Instance.CutToTargets();
        this.CountWhileAlive(0, initialScale, growthDuration, scale => Transform.LocalScale = new(scale), EasingFunctions.ELASTIC_EASE_OUT);
        ZoreController.canGrab = true;
        Events.OnPlayerSpawn.Trigger(this);
        Trail.Restart();
        CanRespawn = true;
        AnimationController.SetState(PlayerState.Fall, force: true);
    }

    protected void StrikeFinishPose(bool isForced)
    {
        ZoreController.UnGrab();
        Body.AngularVelocity = 0;
        Transform.Up = Body.Velocity;
        if (!isForced)
            AnimationController.SetState(PlayerState.Finished, force: true);
    }

    static void ShowEndScreen(GameMode mode)
    {
        if (mode.modeType != GameModeType.Pachinko)
            GameManager.Instance.uiManager.ShowEndGame(true);
    }

    /// <summary>
    /// _isRespawning holds off further deaths while the interstitial is awaited, and is cleared on
    /// both the seasonal and the normal path.
    /// </summary>
    async Task RespawnAsync(GameMode mode)
    {
        Events.OnPlayerDie.Trigger(this);
        _isRespawning = true;
        if (mode.seasonal)
        {
            // The seasonal manager resets the level itself, so no Spawn follows here and
            // deathCount does not rise.
            SeasonalEventsManager.Instance.ResetSeasonalLevel();
            _isRespawning = false;
            return;
        }

        if (mode.modeType != GameModeType.Race && LevelInterstitial.IsDue(mode))
        {
            Extensions.SetTimeScale(0);
            await LevelInterstitial.Show(mode);
            Extensions.SetTimeScale(1);
        }

        _isRespawning = false;
        // The character may have been destroyed during the await, and its components must not be
        // touched after that.
        if (IsDestroyed)
            return;

        Get<PlayerGhostController>()?.Respawn();
        _didRespawn = true;
        deathCount++;
        Spawn();
    }

    // A run often ends head first, and the dance reads only upright.
    IEnumerator TurnUpright()
    {
        while (true)
        {
            yield return null;
            Body.AngularVelocity = 0;
            // The remainder brings the angle within -180 to 180, so 350 becomes -10 and the turn
            // takes the short way. The exponential halves the angle about every 0.1 seconds
            // whatever the frame rate; unscaled time keeps that pace in slow motion.
            Transform.Rotation = MathF.IEEERemainder(Transform.Rotation, 360) * MathF.Exp(-UprightRate * Time.UnscaledDeltaTime);
        }
    }

    IEnumerator SlowDownAndHandOver(GameMode mode)
    {
        // CountWhileAlive runs on real time, so the time scale it lowers does not stretch it. With
        // the hold, normal speed returns after about 1.5 real seconds.
        yield return this.CountWhileAlive(1, SlowestTimeScale, SlowDownSeconds, Extensions.SetTimeScale, EasingFunctions.CIRCULAR_EASE_OUT);
        yield return Wait.RealSeconds(SlowMotionHoldSeconds);
        Extensions.SetTimeScale(1);
        Get<PlayerGhostController>()?.StopRecording();
        if (LevelInterstitial.IsDue(mode))
            yield return LevelInterstitial.Show(mode);
        ShowEndScreen(mode);
    }
}
