namespace Vantorra.Game.Online;

/// <summary>The outcome of a prompt. Analytics sends these names.</summary>
public enum MESSAGE_STATE
{
    OK,
    YES,
    NO,
    RATED,
    REMIND,
    DECLINED,
    CLOSED,
    NOT_SHOWN,
}
