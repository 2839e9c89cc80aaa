namespace Vantorra.Game.Gameplay;

/// <summary>
/// The finger as the rope sees it: a press made on a button, or while the game is paused, is for the interface and is
/// no press on the play until the finger lifts. The words that coach the swing read the finger through this, so that
/// a tap on the pause button is neither asked to let go nor taken for an answer.
/// </summary>
public static class PlayFinger
{
    static readonly AppLocal<Press> last = new(() => new());

    /// <summary>A press on the play went down in this frame.</summary>
    public static bool Down => Input.PointerDown && IsOnPlay;

    /// <summary>A press on the play lifted in this frame.</summary>
    public static bool Up => Input.PointerUp && IsOnPlay;

    /// <summary>A press on the play is down.</summary>
    public static bool Held => Input.PointerHeld && IsOnPlay;

    /// <summary>Whether the finger's last press went down on the play; it is judged once, as it goes down.</summary>
    static bool IsOnPlay
    {
        get
        {
            var press = last.Value;
            if (press.Began != Input.PressBegan)
                (press.Began, press.IsOnPlay) = (Input.PressBegan, Time.Scale != 0 && !Extensions.IsTouchOverUIObject());
            return press.IsOnPlay;
        }
    }

    sealed class Press
    {
        public double Began = double.NaN;
        public bool IsOnPlay;
    }
}
