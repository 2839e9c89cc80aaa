namespace Vantorra.Engine;

/// <summary>
/// Keeps a card that has just appeared from taking a press that was meant for what stood there before. The controls
/// below it act only on presses that began <see cref="DeafSeconds"/> or more after it opened: a press that began
/// earlier never works them, however soon the card comes to rest.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>Seconds of real time; a player needs about as long to see what opened and to aim anew.</summary>
    public const double DeafSeconds = 0.5;

    double openedAt = double.NegativeInfinity;

    /// <summary>The real time from which a press may begin, in the seconds of <see cref="Time.RealTime"/>.</summary>
    public double TakesPressesFrom => openedAt + DeafSeconds;

    /// <summary>The card appears now: presses that begin before <see cref="TakesPressesFrom"/> never reach it.</summary>
    public void Open() => openedAt = Time.RealTime;

    /// <summary>When what covered the card last went away, in the seconds of <see cref="Time.RealTime"/>.</summary>
    public double UncoveredAt { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// What covered the card has gone, and its controls come into sight again: those that stand where a control of the
    /// cover stood take no press for a moment, and the others listen at once.
    /// </summary>
    public void Uncover() => UncoveredAt = Time.RealTime;

    public bool Takes(double pressBegan) => pressBegan >= TakesPressesFrom;
}
