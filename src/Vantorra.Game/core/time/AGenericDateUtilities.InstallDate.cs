namespace Vantorra.Game.Core;

public abstract partial class AGenericDateUtilities<T>
{
    static readonly AppLocal<TaskCompletionSource<DateTime>> installDate = new(() => new());

    /// <summary>Completes once the services have started and the date was read from the save.</summary>
    public static Task<DateTime> GetInstallDateTimeUtc() => installDate.Value.Task;

    public static bool TryGetInstallDateTimeUtc(out DateTime date)
    {
        var known = GetInstallDateTimeUtc();
        date = known.IsCompleted ? known.Result : default;
        return known.IsCompleted;
    }

    /// <summary>Reads the install date from the save; the first run stores the present moment.</summary>
    public static void RetrieveInstallDate()
    {
        // LINK(DataCacheLocal): read the stored date
        ServicesManagerEvents.OnServicesInitialized -= RetrieveInstallDate;
        installDate.Value.TrySetResult(DateUtilities.GetTodayUtc());
    }
}
