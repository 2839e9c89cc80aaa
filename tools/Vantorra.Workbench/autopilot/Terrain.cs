namespace Vantorra.Workbench;

/// <summary>The solid things of the level on screen: bumpers, stone and the landing pad.</summary>
public sealed class Terrain
{
    const float Floor = -5;
    const float StepSeconds = 0.03f;

    public IReadOnlyList<Solid> Solids { get; } =
        [.. Scene.FindAll<Collider>().Where(collider => collider is { IsTrigger: false, Body: null }).Select(Solid.Of)];

    public bool IsFree(Vector2 place) => !Solids.Any(solid => solid.Touches(place, PlayerTemplates.Radius));

    /// <summary>Whether a free fall from here meets anything before it leaves the view.</summary>
    public bool Catches(RigidBody body)
    {
        var (place, velocity) = (body.Position, body.Velocity);
        while (place.Y > Floor)
        {
            velocity += Physics.Gravity * body.GravityScale * StepSeconds;
            place += velocity * StepSeconds;
            if (!IsFree(place))
                return true;
        }

        return false;
    }
}
