/*
 * Checks where the install date comes from and that it stays the same on later runs. Each case
 * stores one preference, then goes through two launches three days apart and expects the same date
 * from both.
 */
using System.Globalization;

namespace Vantorra.Game.Tests;

public class InstallDateTests
{
    const string FirstRun = "2026-06-10T12:00:00";

    /// <summary>
    /// A readable older date wins, with or without a time of day. Year 1, broken JSON and a
    /// negative stored value all fall back to the first run.
    /// </summary>
    [Theory]
    [InlineData("Unrelated", "", FirstRun)]
    [InlineData("CommonQuoralyticsData", """{"value":{"installDate":"2019_03_07"}}""", "2019-03-07T00:00:00")]
    [InlineData("CommonQuoralyticsData", """{"value":{"installDate":"2019-03-07T10:20:30Z"}}""", "2019-03-07T10:20:30")]
    [InlineData("CommonQuoralyticsData", """{"value":{"installDate":"0001_01_01"}}""", FirstRun)]
    [InlineData("CommonQuoralyticsData", "{rubbish", FirstRun)]
    [InlineData("DateUtilitiesInstallDate", "-5", FirstRun)]
    public void TheInstallDateIsFoundOnceAndKept(string key, string stored, string expected)
    {
        using var app = new HeadlessApp();
        Preferences.SetString(key, stored);

        for (int run = 0; run < 2; run++)
        {
            DateUtilities.TriggerSetInstallDate();
            // The date is requested before DataCacheLocal starts, so the task may still be open
            // until then; Complete below waits for it.
            var date = DateUtilities.GetInstallDateTimeUtc();
            app.StartServices(typeof(DataCacheLocal));

            Assert.StartsWith(expected, app.Complete(date).ToString("o", CultureInfo.InvariantCulture));
            app.Relaunch(() => app.Clock.UtcNow += TimeSpan.FromDays(3));
        }

        Assert.Empty(app.Failures);
    }
}
