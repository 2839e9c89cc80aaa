namespace Vantorra.Game.Gameplay;

/// <summary>The sorting orders of a level, back to front. The backdrop lies far below.</summary>
public static class WorldOrder
{
    public const int Light = -200;
    public const int Decoration = -50;
    public const int Ground = 0;
    public const int Bumper = 5;
    public const int Halo = 10;
    public const int GhostRope = 12;
    public const int Ghost = 13;

    /// <summary>A trail takes one order for each of its layers, from here up.</summary>
    public const int Trail = 15;

    public const int Rope = 19;
    public const int Target = 22;
    public const int Effect = 24;
    public const int Character = 25;
}
