namespace Vantorra.Engine;

/// <summary>The device's advertising id, and whether its owner allows tracking by it. Either call may throw.</summary>
public interface IAdvertisingId
{
    const int NativeError = -3;
    const int Denied = 2;
    const int Authorized = 3;

    string GetGaid();

    /// <summary>One of the three constants; any other number means that there is no answer yet.</summary>
    int GetUserConsent();
}
