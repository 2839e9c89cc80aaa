namespace Vantorra.Workbench;

/// <summary>The frames that a kind of player spent hanging on a target, and those in which the player saw that target.</summary>
public readonly record struct Hang(int Frames, int OnScreen)
{
    public double OnScreenShare => Frames == 0 ? 1 : (double)OnScreen / Frames;

    public static Hang operator +(Hang a, Hang b) => new(a.Frames + b.Frames, a.OnScreen + b.OnScreen);
}
