/*
 * Current enters every race course to collect the surfaces' materials, then reads the body, rope
 * and collider of the player in the last one entered. Each value becomes text under a readable
 * key, so that two sets can be compared as plain strings. Recorded loads the set stored in the
 * content.
 */
using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>
/// The numbers that decide how fast a race can be run, kept beside the ghosts so that they cannot change under them unnoticed.
/// </summary>
public static class SwingTuning
{
    public const string ContentPath = "Ghosts/swing.json";

    public static Dictionary<string, string> Recorded() => Content.Load<Dictionary<string, string>>(ContentPath);

    /// <summary>Read from a running race, so it does not matter where a number is defined.</summary>
    public static Dictionary<string, string> Current(GameDriver game)
    {
        game.Home();
        // Courses count from 1 here. Sorting and dropping repeats keeps the text the same when
        // only the order or number of colliders changes.
        var surfaces = Enumerable.Range(1, ModeFile.Load(GameModeType.Race).Levels.Length)
            .SelectMany(course => SurfacesOf(game, course))
            .Distinct()
            .Order();
        // The query is lazy, so the courses are entered only in this line. It has to come before
        // the player is read below, or that player would belong to a level since left.
        string allSurfaces = string.Join(", ", surfaces);

        game.WaitUntil(() => PlayerController.player.IsAlive(), "the start");
        // A switched-off rope impulse is recorded as a kick of 0, whatever force is set.
        var rope = PlayerController.player!.ZoreController;
        var shape = rope.SceneObject.Require<CircleCollider>();
        return new()
        {
            ["fixed step"] = Text(Time.DefaultFixedStep),
            ["gravity"] = Text(Physics.Gravity.Y * rope.Body.GravityScale),
            ["mass"] = Text(rope.Body.Mass),
            ["drag"] = Text(rope.Body.LinearDamping),
            ["radius"] = Text(PlayerTemplates.Radius),
            ["character's friction/bounciness"] = Text(shape.Material),
            ["rope frequency"] = Text(rope.Joint.Frequency),
            ["rope damping"] = Text(rope.Joint.DampingRatio),
            ["release kick"] = Text(rope.ropeImpulseActive ? rope.ropeImpulseForce : 0),
            ["release kick cooldown"] = Text(rope.ropeImpulseCooldown),
            ["surfaces' friction/bounciness"] = allSurfaces,
        };
    }

    static List<string> SurfacesOf(GameDriver game, int course)
    {
        game.EnterLevel(GameModeType.Race, course);
        game.Frames();
        return [.. Scene.FindAll<Collider>().Where(collider => !collider.IsTrigger).Select(collider => Text(collider.Material))];
    }

    static string Text(PhysicsMaterial? material) =>
        material == null ? "default" : $"{Text(material.Friction)}/{Text(material.Bounciness)}";

    /// <summary>
    /// Three decimals at most, with a point in every culture: 0.12345 becomes 0.123, so smaller
    /// changes do not show.
    /// </summary>
    static string Text(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);
}
