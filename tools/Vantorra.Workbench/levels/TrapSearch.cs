namespace Vantorra.Workbench;

/// <summary>
/// Throws the character at everything solid in a level, and looks for a place that it cannot leave. A rope cannot lift
/// a character that lies still, so any resting place is a trap; from an endless bounce, some press must lead away: a
/// random one, or the autopilot's.
/// </summary>
/// <param name="enter">Starts the level afresh, and waits for the character.</param>
public sealed class TrapSearch(GameDriver game, Action enter, Random random)
{
    const float Margin = 0.9f;
    const float Lowest = -4.6f;
    const float Highest = 5;
    const float FastestThrow = 4;
    const float ClearDistance = 9;
    const float RestSpeed = 0.15f;
    const int RestFrames = 90;
    const double SettleSeconds = 8;
    const int EscapePresses = 30;
    const double LongestPress = 1.5;
    const int PlacesTried = 20;
    const double PilotSeconds = 15;
    const int PilotTries = 8;

    public Vector2? Find(int dropsPerSolid)
    {
        enter();
        var terrain = new Terrain();
        return terrain.Solids
            .SelectMany(solid => Enumerable.Range(0, dropsPerSolid).SelectMany(_ => PlacesNear(solid).Where(terrain.IsFree).Take(1)))
            .Select(TrapFrom)
            .FirstOrDefault(trap => trap != null);
    }

    IEnumerable<Vector2> PlacesNear(Solid solid) => Enumerable.Range(0, PlacesTried).Select(_ => new Vector2(
        solid.Centre.X + Spread(solid.HalfWidth + Margin),
        Math.Clamp(solid.Centre.Y + Margin + Spread(solid.HalfHeight + Margin), Lowest, Highest)));

    float Spread(float reach) => float.Lerp(-reach, reach, random.NextSingle());

    Vector2? TrapFrom(Vector2 place)
    {
        if (PlayerController.player is not { HasFinished: false, ZoreController.canGrab: true })
            enter();

        var player = PlayerController.player!;
        int deaths = player.deathCount;
        bool HasLeft() =>
            !player.IsAlive() || player.HasFinished || player.deathCount != deaths || player.Transform.Position.X > place.X + ClearDistance;
        (player.Transform.Position, player.Body.Velocity) = (place, new(Spread(FastestThrow), Spread(FastestThrow)));
        CameraRig.Instance.CutToTargets();

        int stillFrames = 0;
        bool IsAtRest() => (stillFrames = player.Body.Velocity.Length() < RestSpeed ? stillFrames + 1 : 0) >= RestFrames;
        game.TryWaitUntil(() => HasLeft() || IsAtRest(), SettleSeconds);
        if (HasLeft())
            return null;

        var trap = player.Transform.Position;
        return stillFrames < RestFrames && Struggle(HasLeft) ? null : trap;
    }

    bool Struggle(Func<bool> hasLeft)
    {
        for (int press = 0; press < EscapePresses && !hasLeft(); press++)
        {
            game.Press();
            game.TryWaitUntil(hasLeft, LongestPress * random.NextDouble());
            game.Release();
            game.TryWaitUntil(hasLeft, LongestPress * random.NextDouble());
        }

        // A floor that only catches gives nothing to random presses, but a swing on from it is still a way out; a little
        // play in the timing keeps the autopilot from going round one loop.
        for (int seed = 0; seed < PilotTries && !hasLeft(); seed++)
        {
            double deadline = game.App.Clock.Seconds + PilotSeconds;
            var style = seed == 0 ? PilotStyle.Sloppy : PilotStyle.Sloppy.Varied(random);
            game.Release();
            game.Fly(style, attempts: 1, seed, until: () => hasLeft() || game.App.Clock.Seconds > deadline);
        }

        return hasLeft();
    }
}
