/*
 * Carries the limits of batching, built only through one factory method since the constructor is
 * private and the setters are init-only. The factory validates its arguments first, then narrows
 * the unsigned values to int, so an instance holds no negative limit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Game.Analytics;

/// <summary>The limits of a <see cref="BatchManager{T}"/>.</summary>
public sealed class BatchOptions
{
    const uint LongestTimeFrame = 90;
    const uint MostBatches = 50000;

    BatchOptions()
    {
    }

    public int TimeFrameInSeconds { get; private init; }

    /// <summary>A batch is full once it holds more than this.</summary>
    public int ItemsLimitPerBatch { get; private init; }

    public string DatacacheSuffix { get; private init; } = "";

    public int MaxBatchesToKeep { get; private init; }

    /// <param name="amountToDeleteOnMaxReached">Has no effect: at the limit, new entries are dropped.</param>
    public static BatchOptions WithSizeAndTimeLimit(
        uint timeFrameInSeconds,
        uint itemsLimitPerBatch,
        string? datacacheSuffix,
        uint maxBatchesToKeep = 10000,
        uint amountToDeleteOnMaxReached = 100)
    {
        FormatValidator(timeFrameInSeconds, itemsLimitPerBatch, datacacheSuffix);
        // The caps are applied while the values are still uint, so the casts cannot overflow: 120
        // seconds become 90, 60000 batches become 50000, and an items limit above int.MaxValue
        // becomes int.MaxValue.
        return new BatchOptions
        {
            TimeFrameInSeconds = (int)Math.Min(timeFrameInSeconds, LongestTimeFrame),
            ItemsLimitPerBatch = int.CreateSaturating(itemsLimitPerBatch),
            DatacacheSuffix = datacacheSuffix,
            MaxBatchesToKeep = (int)Math.Min(maxBatchesToKeep, MostBatches),
        };
    }

    static void FormatValidator(uint timeFrameInSeconds, uint itemsLimitPerBatch, [NotNull] string? datacacheSuffix)
    {
        // One of the two limits may be zero, but not both: (0, 20) and (30, 0) pass, (0, 0)
        // throws.
        if (timeFrameInSeconds == 0 && itemsLimitPerBatch == 0)
            throw new ArgumentException("Either a time or items limit must be used to use the BatchManager.");
        if (string.IsNullOrEmpty(datacacheSuffix))
            throw new ArgumentException("You must provide a non null nor empty string as datacacheSuffix.");
    }
}
