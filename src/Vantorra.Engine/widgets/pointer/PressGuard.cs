namespace Vantorra.Engine;

/// <summary>
/// Keeps a card that has just appeared from taking a press that was meant for what stood there before. The controls
/// below it act only on presses that began once it had come to rest: when its opening is over, or
/// <see cref="LongestOpening"/> after it opened, whichever is first. A press that began earlier never works them.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>Seconds of real time; a player needs about as long to see what opened.</summary>
    public const double LongestOpening = 0.3;

    double openedAt = double.NegativeInfinity;
    double restsAt = double.NegativeInfinity;

    /// <summary>The real time from which a press may begin, in the seconds of <see cref="Time.RealTime"/>.</summary>
    public double TakesPressesFrom => Math.Min(restsAt, openedAt + LongestOpening);

    /// <summary>The card appears now: presses that began before this moment never reach it.</summary>
    public void Open()
    {
        openedAt = Time.RealTime;
        restsAt = double.PositiveInfinity;
    }

    /// <summary>The card's opening is over, earlier than <see cref="LongestOpening"/> if it likes.</summary>
    public void Settle()
    {
        if (restsAt == double.PositiveInfinity)
            restsAt = Time.RealTime;
    }

    public bool Takes(double pressBegan) => pressBegan >= TakesPressesFrom;
}
