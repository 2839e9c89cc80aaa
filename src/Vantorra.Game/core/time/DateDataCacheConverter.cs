using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantorra.Game.Core;

/// <summary>Takes the install date over, once, from the record of the older analytics client.</summary>
public static partial class DateDataCacheConverter
{
    public const string CONVERT_CHECK_KEY = "DateDataCacheConversionDoneKey";

    const string OldRecordKey = "CommonQuoralyticsData";
    const string AnalyticsConvertedKey = "QuoralyticsV3DataCacheConversionDoneKey";
    const int FirstYearOfFileTimes = 1601;

    static DataCacheLocal Cache => Services.Require<DataCacheLocal>();

    public static void RetrieveValuesFromQuoralytics()
    {
        if (Cache.GetBool(CONVERT_CHECK_KEY))
            return;

        ConvertDateValues();
        Cache.SetBool(CONVERT_CHECK_KEY, true);

        // Two migrations read the old record; the later one deletes it.
        if (Cache.GetBool(AnalyticsConvertedKey))
            Cache.DeleteKey(OldRecordKey);
    }

    public static void ConvertDateValues()
    {
        string text = Json.Parse(Cache.GetString(OldRecordKey)).Member("value").Member("installDate").AsText();
        if (text.Length == 0)
            return;

        // The record holds either a day, or a moment with a zone letter at its end.
        string sortable = DayForm.IsMatch(text) ? text.Replace('_', '-') + "T00:00:00" : text[..^1];
        if (DateTime.TryParseExact(sortable, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            && date.Year >= FirstYearOfFileTimes)
            Cache.SetLong(DateUtilities.INSTALL_DATE, date.ToFileTimeUtc());
    }

    [GeneratedRegex(@"^\d{4}_\d{2}_\d{2}")]
    private static partial Regex DayForm { get; }
}
