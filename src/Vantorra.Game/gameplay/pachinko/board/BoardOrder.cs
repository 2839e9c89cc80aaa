namespace Vantorra.Game.Gameplay;

/// <summary>The sorting orders of a board, back to front. The character and its rope keep theirs of <see cref="WorldOrder"/>.</summary>
public static class BoardOrder
{
    public const int Background = -300;
    public const int Score = -250;
    public const int BucketGlow = -100;
    public const int Flash = -20;
    public const int Peg = 0;
    public const int PegText = 1;
    public const int Reward = 2;
    public const int Frame = 6;
    public const int Coin = 12;
    public const int Result = 40;
}
