namespace Vantorra.Game.Gameplay;

/// <summary>The start of a level: its spawn points, the perch below them and the camera's left limit.</summary>
public static class StartTemplate
{
    const float RoomBehind = 2.5f;
    const float CapOverhang = 0.65f;

    public static IEnumerable<SceneObject> Build(StartData start, LevelLook look)
    {
        Vector2[] places = [start.At, .. start.Rivals];
        float left = places.Min(place => place.X);
        float right = places.Max(place => place.X);
        var cap = new Vector2((left + right) / 2, start.At.Y - start.Drop);

        // A fixed kick returns the character to where it appeared, for as long as the player cares to wait.
        float fall = start.Drop - BumperTemplate.Thickness / 2 - PlayerTemplates.Radius;
        float speed = MathF.Sqrt(2 * -Physics.DefaultGravity.Y * PlayerTemplates.GravityScale * fall);
        var bumper = new BumperData { At = cap, Width = right - left + 2 * CapOverhang, Kick = new(0, speed) };

        yield return new SceneObject(CameraBoundariesSetter.startName).Placed(new(left - RoomBehind, 0));
        yield return BumperTemplate.Cap(bumper, look).With(new StartBumper());
        for (int index = 0; index < places.Length; index++)
        {
            yield return new SceneObject(SpawnName(index))
                .Holding(places.Length > 1 ? StartMarkers.Build(index) : [])
                .Placed(places[index]);
        }
    }

    public static string SpawnName(int index) => index == 0 ? ModeManager.DefaultSpawnName : ModeManager.DefaultSpawnName + index;
}
