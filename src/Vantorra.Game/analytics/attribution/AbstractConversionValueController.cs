/*
 * Holds what the controllers share: the link to the manager, the stored time of the first start
 * and the way to submit a value. Init sets Manager before it calls SubInit, so a subclass can use
 * it there; subclasses then call LoadFirstStart before they ask HoursHavePassed.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Analytics;

/// <summary>Computes the install's conversion value from what the player does. In a settings file, "controller" names the kind.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "controller")]
[JsonDerivedType(typeof(LtvCvController), nameof(LtvCvController))]
[JsonDerivedType(typeof(DecisionTreeController), nameof(DecisionTreeController))]
public abstract class AbstractConversionValueController
{
    public const string NotDefined = "N/D";

    protected const int DefaultTrackedHours = 24;

    const long NotStored = -1;

    [JsonIgnore]
    public virtual string Version => NotDefined;

    public virtual string Formula => "fixed bucket";

    protected AttributionManager? Manager { get; private set; }

    /// <summary>In Unix milliseconds.</summary>
    long FirstStart { get; set; }

    public void Init(AttributionManager? manager)
    {
        if (manager == null)
        {
            QuorLog.Error(AttributionManager.LOG_EMITTER_ID, $"Failed to init {GetType().Name}, AttributionManager is null!");
            return;
        }

        Manager = manager;
        SubInit();
    }

    public void ResetController()
    {
        // Cleared before SubReset runs, so an override cannot reach the manager any more.
        Manager = null;
        SubReset();
    }

    protected abstract void SubInit();

    protected abstract void SubReset();

    protected void LoadFirstStart(DataCacheLocal cache, string key)
    {
        FirstStart = cache.GetLongOrDefault(key, NotStored);
        if (FirstStart != NotStored)
            return;

        // Written only when the key is absent, so later sessions measure from the same moment.
        FirstStart = DateUtilities.GetTimestampMillisecondsUtc();
        cache.SetLong(key, FirstStart);
    }

    /// <summary>
    /// The comparison is strict: for 24 hours the limit is 86,400,000 ms, and exactly that much
    /// still counts as inside.
    /// </summary>
    protected bool HoursHavePassed(int hours) =>
        DateUtilities.GetTimestampMillisecondsUtc() - FirstStart > hours * TimeSpan.MillisecondsPerHour;

    /// <summary>
    /// Does not wait for the result, and does nothing once the controller has been reset.
    /// </summary>
    protected void SetNewConversionValue(int value, CoarseConversionValue coarse) =>
        Manager?.SetConversionValue(value, coarse).HandleBackgroundException();
}
