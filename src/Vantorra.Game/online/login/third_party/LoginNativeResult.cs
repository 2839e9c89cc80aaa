namespace Vantorra.Game.Online;

/// <summary>How a platform sign-in ended.</summary>
public enum LoginNativeResult
{
    AlreadyLoggedIn = -1,
    Failed = 0,
    Success = 1,
}
