namespace Vantorra.Game.Core;

public abstract partial class AGenericDateUtilities<T>
{
    /// <summary>The key of the install date, which is stored as a file time.</summary>
    public const string INSTALL_DATE = "DateUtilitiesInstallDate";

    static readonly AppLocal<TaskCompletionSource<DateTime>> installDate = new(() => new());

    /// <summary>Completes once all services have started and the date was read from the save, so no service's start may await it.</summary>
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
        if (Services.Get<DataCacheLocal>() is not { } cache)
            return;

        DateDataCacheConverter.RetrieveValuesFromQuoralytics();
        ServicesManagerEvents.OnServicesInitialized -= RetrieveInstallDate;
        long fileTime = cache.GetLongOrDefault(INSTALL_DATE, 0, min: 0, max: DateTime.MaxValue.ToFileTimeUtc());
        if (fileTime == 0)
        {
            fileTime = DateUtilities.GetTodayUtc().ToFileTimeUtc();
            cache.SetLong(INSTALL_DATE, fileTime);
        }

        installDate.Value.TrySetResult(DateTime.FromFileTimeUtc(fileTime));
    }
}
