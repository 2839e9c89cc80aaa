/*
 * Adds up ad revenue across sessions and turns the total into a bucket number. SubInit restores
 * the total and, within the tracked hours, subscribes to paid impressions; each impression then
 * raises the total, stores it and submits the new bucket. The manager drops a bucket that is not
 * above its current value.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Analytics;

/// <summary>The conversion value is the number of bucket bounds that the player's ad revenue has reached.</summary>
public sealed class LtvCvController : AbstractConversionValueController, ICheckedContent
{
    public const string AD_LTV_KEY = "CV_ltvAd";
    public const string FIRST_INSTALL_KEY = "CV_FirstInstall";

    const int BoundCount = 15;
    const int HighestValue = 63;

    public string version = "";

    /// <summary>In US dollars, ascending.</summary>
    public float[] adLtvBounds = [];

    float adLifetimeValue;

    [JsonIgnore]
    public override string Version => version;

    /// <summary>
    /// Compares the bounds with their sorted copy, so equal neighbours pass; the count must be
    /// exact.
    /// </summary>
    public void Check() => ContentException.Require(
        adLtvBounds.Length == BoundCount && adLtvBounds.SequenceEqual(adLtvBounds.Order()),
        nameof(adLtvBounds),
        $"must be {BoundCount} ascending numbers");

    protected override void SubInit()
    {
        try
        {
            var cache = Manager!.DataCacheLocal!;
            adLifetimeValue = cache.GetFloat(AD_LTV_KEY, 0);
            LoadFirstStart(cache, FIRST_INSTALL_KEY);
            // Past the tracked hours it does not subscribe, so impressions no longer change the
            // total.
            if (HoursHavePassed(DefaultTrackedHours))
                return;

            AdImpressions.Paid += OnAdRevenuePaidEvent;
            // Brings the restored value into 0 to 63 before submitting it; one that was already in
            // range is not above the current value and is ignored.
            SetNewConversionValue(Math.Clamp(Manager.GetConversionValue(), 0, HighestValue), CoarseConversionValue.Low);
        }
        catch (Exception exception)
        {
            QuorLog.Error(AttributionManager.LOG_EMITTER_ID, $"Error catch during LtvCvController SubInit: {exception}");
        }
    }

    protected override void SubReset() => AdImpressions.Paid -= OnAdRevenuePaidEvent;

    void OnAdRevenuePaidEvent(AdInfo impression)
    {
        adLifetimeValue += (float)impression.Revenue;
        Manager?.DataCacheLocal?.SetFloat(AD_LTV_KEY, adLifetimeValue);
        ProcessConversionValue();
    }

    void ProcessConversionValue()
    {
        // With bounds starting 0.1, 0.2, 0.5 and a total of 0.3, two bounds are reached and the
        // value is 2. Counting stops at the first bound above the total, hence the need for
        // ascending order.
        if (adLifetimeValue > 0)
            SetNewConversionValue(adLtvBounds.TakeWhile(bound => bound <= adLifetimeValue).Count(), CoarseConversionValue.Medium);
        else
            SetNewConversionValue(0, CoarseConversionValue.Low);
    }
}
