namespace Vantorra.Game.Analytics;

/// <summary>One platform's way to the advertising id and the tracking answer.</summary>
public abstract class AbstractIdfaBridge : Component
{
    /// <summary>Given in place of the id when the platform could not be asked.</summary>
    public const string EngineErrorIdfa = "ENGINE_ERROR";

    public virtual void InitNative()
    {
    }

    public abstract Task<USER_CONSENT> AskUserConsent();

    public abstract string? GetIdfa();

    /// <summary>Whether the player limits ad tracking.</summary>
    public abstract bool IsUserLat();

    public abstract bool IsDefaultIdfa(string? idfa);

    public abstract USER_CONSENT GetUserConsent();
}
