namespace Vantorra.Game.Core;

/// <summary>Dates and timestamps by the online clock.</summary>
public abstract class OnlineDateUtilities : AGenericDateUtilities<OnlineTimeController>
{
    public static bool HasOnlineTime() => Instance.HasOnlineTime;

    /// <summary>Makes the clock, so that it hears the measurements from now on.</summary>
    public static void InitIfNeeded() => _ = Instance;

    public static void ManualSetInBackground() => Instance.SetInBackground();
}
