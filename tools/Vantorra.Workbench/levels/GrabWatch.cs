namespace Vantorra.Workbench;

/// <summary>
/// Watches a flight frame by frame as a player would see it: each grab, how long its target had been on screen and how
/// far off screen it was when the rope took it, whether the target held stayed on screen, and each time the character left
/// the view without falling out of it.
/// </summary>
public sealed class GrabWatch
{
    readonly Dictionary<Target, double> inViewSince = [];
    Target[] targets = [];
    Target? hooked;
    bool wasOut;
    int deaths;

    /// <summary>Every grab seen since the watch was made.</summary>
    public List<Grab> Grabs { get; } = [];

    /// <summary>The frames in which each kind of player hung on a target, and those in which that target was on screen.</summary>
    public Dictionary<TrialPlayer, Hang> Hangs { get; } = [];

    /// <summary>Every let-go seen since the watch was made: whether the target let go of showed whole in that frame.</summary>
    public List<LetGo> LetGoes { get; } = [];

    /// <summary>How often the character left the view over the top or a side, in all flights.</summary>
    public int Exits { get; private set; }

    /// <summary>Who plays the flights from now on.</summary>
    public TrialPlayer Player { get; set; }

    /// <summary>The grabs of the flight in hand.</summary>
    public int Swings { get; private set; }

    /// <summary>The let-goes of the flight in hand.</summary>
    public int Releases { get; private set; }

    /// <summary>Starts a new flight, once the character has appeared.</summary>
    /// <param name="loadedAt">The game time at which the level appeared: what is on screen now has been there since.</param>
    public void Begin(double? loadedAt = null)
    {
        targets = [.. Scene.FindAll<Target>()];
        inViewSince.Clear();
        var view = CameraRig.Instance.Camera.View;
        foreach (var target in targets.Where(target => view.Contains(target.Transform.Position)))
            inViewSince[target] = loadedAt ?? Time.GameTime;
        (hooked, wasOut, Swings, Releases) = (null, false, 0, 0);
        deaths = PlayerController.player?.deathCount ?? 0;
    }

    /// <param name="aim">The target that the pilot meant to take with its last press.</param>
    public void Frame(PlayerController player, Target? aim)
    {
        // A fall ends the flight; the frame of the respawn belongs to none.
        if (player.HasFinished || !player.IsAlive() || player.deathCount != deaths)
            return;

        double now = Time.GameTime;
        var view = CameraRig.Instance.Camera.View;
        var position = player.Transform.Position;
        var rope = player.ZoreController;
        var current = rope.hookedTarget.IsAlive() ? rope.hookedTarget : null;
        // A press from below the view's foot is a last grasp while falling out, which the player does not see either.
        if (current != null && current != hooked && position.Y >= view.Y)
        {
            var at = current.Transform.Position;
            Grabs.Add(new Grab(
                Beyond: Beyond(view, at),
                SeenSeconds: inViewSince.TryGetValue(current, out double since) ? now - since : 0,
                IsStrayBehind: at.X < position.X && current != aim,
                Player));
            Swings++;
        }
        else if (current == null && hooked != null)
        {
            Releases++;
            if (hooked.IsAlive())
                LetGoes.Add(new LetGo(ShowsWhole(view, hooked), Player));
        }

        hooked = current;
        if (current != null && position.Y >= view.Y)
        {
            var hang = Hangs.GetValueOrDefault(Player);
            Hangs[Player] = new(hang.Frames + 1, hang.OnScreen + (view.Contains(current.Transform.Position) ? 1 : 0));
        }

        bool isOut = !view.Contains(position) && position.Y >= view.Y;
        if (isOut && !wasOut)
            Exits++;
        wasOut = isOut;

        foreach (var target in targets)
        {
            if (!target.IsAlive() || !view.Contains(target.Transform.Position))
                inViewSince.Remove(target);
            else
                inViewSince.TryAdd(target, now);
        }
    }

    /// <summary>The target, as drawn while it is held, lies wholly inside the view.</summary>
    public static bool ShowsWhole(Rect view, Target target)
    {
        var picture = target.Transform.FindChild(TargetTemplate.PictureName)?.SceneObject.Get<SpriteRenderer>()?.Sprite;
        var half = picture == null ? Vector2.Zero : TargetTemplate.HeldHalfSize(picture);
        var off = Vector2.Abs(target.Transform.Position - view.Center);
        return off.X <= view.Width / 2 - half.X && off.Y <= view.Height / 2 - half.Y;
    }

    /// <summary>How far a point lies outside the view; 0 on screen.</summary>
    static float Beyond(Rect view, Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - view.Center) - view.Size / 2, Vector2.Zero).Length();
}
