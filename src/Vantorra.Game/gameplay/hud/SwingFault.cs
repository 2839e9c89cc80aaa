namespace Vantorra.Game.Gameplay;

/// <summary>What went wrong with a swing.</summary>
public enum SwingFault
{
    /// <summary>Let go before rising past the lantern.</summary>
    TooEarly,

    /// <summary>Let go high past the lantern, or once the swing had turned down.</summary>
    TooLate,

    /// <summary>Let go while swinging back.</summary>
    Backwards,

    /// <summary>Pressed while the ring was still on the lantern left behind.</summary>
    RingBehind,

    /// <summary>Let go well, or came down on something after letting go, then fell without pressing again.</summary>
    NoCatch,

    /// <summary>Free of the rope, and has made no way for a few seconds: bouncing on the spot, or lying still.</summary>
    NoWay,
}
