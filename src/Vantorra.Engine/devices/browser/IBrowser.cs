namespace Vantorra.Engine;

/// <summary>The player's web browser, which the game reaches through <see cref="Device.OpenLink"/>.</summary>
public interface IBrowser
{
    /// <summary>False when the page could not be handed over.</summary>
    bool Open(Uri page);
}
