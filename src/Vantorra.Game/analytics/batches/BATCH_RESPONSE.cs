namespace Vantorra.Game.Analytics;

/// <summary>A send function's answer for one batch.</summary>
public enum BATCH_RESPONSE
{
    /// <summary>Delivered: delete the batch.</summary>
    REMOVE = 0,

    /// <summary>Keep the batch, and go on with the next.</summary>
    RETRY = 1,

    /// <summary>Keep the batch, and end this flush.</summary>
    STOP_PROCESSING_QUEUE = 2,
}
