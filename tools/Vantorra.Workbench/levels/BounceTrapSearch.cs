namespace Vantorra.Workbench;

/// <summary>
/// Looks for the spots at which a character left alone bounces in place, free of the rope and making no way, below or
/// just short of the lantern that a press would take; and tries to get away from each as a player who waits for the
/// caption's word and does only what it says. A spot left by no such player is a trap.
/// </summary>
/// <param name="enter">Starts the level afresh, and waits for the character.</param>
public sealed class BounceTrapSearch(GameDriver game, Action enter, Random random)
{
    /// <summary>How long a character is left alone to see whether it settles into making no way.</summary>
    const double SettleSeconds = 12;

    /// <summary>Where the lantern that a press would take lies, from the character, for the spot to count.</summary>
    const float LanternBehind = 0.5f;
    const float LanternAhead = 2.5f;

    /// <summary>
    /// How far past the lantern that was ahead of the spot the character must get for the player to have left it, on to
    /// the next reach, and in how long: long enough for a few tries.
    /// </summary>
    const float ClearDistance = 1.2f;
    const double EscapeSeconds = 30;

    /// <summary>Spots nearer together than this are one.</summary>
    const float SameSpot = 1.5f;

    const float Margin = 0.9f;
    const float Lowest = -4.6f;
    const float Highest = 5;
    const float FastestThrow = 4;
    const int PlacesTried = 20;

    readonly List<Vector2> traps = [];

    /// <summary>The traps found so far, one to a spot, from left to right.</summary>
    public IReadOnlyList<Vector2> Traps
    {
        get
        {
            List<Vector2> spots = [];
            foreach (var trap in traps.OrderBy(trap => trap.X))
            {
                if (spots.Count == 0 || trap.X - spots[^1].X > SameSpot)
                    spots.Add(trap);
            }

            return spots;
        }
    }

    /// <summary>Leaves the character alone from where it is now, and tries to get away from where it ends up.</summary>
    public void TryFromHere()
    {
        if (Settle() is var (spot, lantern) && !Escapes(lantern))
            traps.Add(spot);
    }

    /// <summary>Throws the character near each solid thing and leaves it alone there.</summary>
    public void TryDrops(int dropsPerSolid)
    {
        enter();
        var terrain = new Terrain();
        var places = terrain.Solids
            .SelectMany(solid => Enumerable.Range(0, dropsPerSolid).SelectMany(_ => PlacesNear(solid).Where(terrain.IsFree).Take(1)))
            .ToList();
        foreach (var place in places)
        {
            // A seasonal try that a fall ended takes its character away: the level is begun again.
            if (PlayerController.player is not { HasFinished: false, ZoreController.canGrab: true } present || !present.IsAlive())
                enter();

            var player = PlayerController.player!;
            game.Release();
            (player.Transform.Position, player.Body.Velocity) = (place, new(Spread(FastestThrow), Spread(FastestThrow)));
            CameraRig.Instance.CutToTargets();
            TryFromHere();
        }
    }

    IEnumerable<Vector2> PlacesNear(Solid solid) => Enumerable.Range(0, PlacesTried).Select(_ => new Vector2(
        solid.Centre.X + Spread(solid.HalfWidth + Margin),
        Math.Clamp(solid.Centre.Y + Margin + Spread(solid.HalfHeight + Margin), Lowest, Highest)));

    float Spread(float reach) => float.Lerp(-reach, reach, random.NextSingle());

    /// <summary>
    /// Where the character, left alone, comes to make no way below or just short of a lantern, and that lantern; null if
    /// it does not.
    /// </summary>
    (Vector2 Spot, Vector2 Lantern)? Settle()
    {
        if (PlayerController.player is not { } player || !player.IsAlive())
            return null;

        int deaths = player.deathCount;
        var watch = new NoWayWatch();
        bool HasGone() => !player.IsAlive() || player.HasFinished || player.deathCount != deaths;
        if (!game.TryWaitUntil(() => HasGone() || watch.Update(player), SettleSeconds) || HasGone())
            return null;

        var at = player.Transform.Position;
        return player.ZoreController.closestTarget is { } ring && ring.IsAlive()
            && ring.Transform.Position.X - at.X is >= -LanternBehind and <= LanternAhead
            && ring.Transform.Position.Y > at.Y
                ? (at, ring.Transform.Position)
                : null;
    }

    /// <summary>
    /// Whether a player who waits for the caption's word, and does what it says, gets on past the lantern ahead of the
    /// spot: a fall leaves it too.
    /// </summary>
    bool Escapes(Vector2 lantern)
    {
        if (PlayerController.player is not { } player || !player.IsAlive())
            return true;

        int deaths = player.deathCount;
        bool HasLeft() =>
            !player.IsAlive() || player.HasFinished || player.deathCount != deaths || player.Transform.Position.X > lantern.X + ClearDistance;

        if (Scene.Find<Tutorials>() is not { IsCoaching: true } && Scene.Find<SwingReview>() == null)
            return false;

        var pilot = new WordsPilot(HintedPilot.FramesLate * HeadlessApp.FrameSeconds);
        bool holds() => pilot.Holds(game.App.Clock.Seconds);
        double start = game.App.Clock.Seconds;
        bool hasLeft;
        while (!(hasLeft = HasLeft()) && game.App.Clock.Seconds - start < EscapeSeconds)
            game.Hold(holds());
        game.Release();
        return hasLeft;
    }

    /// <summary>The caption's own rule for a character that makes no way.</summary>
    sealed class NoWayWatch
    {
        float wayFrom = float.NegativeInfinity;
        double seconds;

        public bool Update(PlayerController player)
        {
            if (player.ZoreController.hookedTarget.IsAlive() || !player.ZoreController.canGrab)
                (wayFrom, seconds) = (float.NegativeInfinity, 0);
            else if (player.Transform.Position.X > wayFrom + SwingReview.NoWayDistance)
                (wayFrom, seconds) = (player.Transform.Position.X, 0);
            else
                seconds += Time.DeltaTime;
            return seconds >= SwingReview.NoWaySeconds;
        }
    }
}
