namespace Vantorra.Game.Analytics;

/// <summary>The second generation's store of unsent requests.</summary>
public sealed class FailedMessagesDataStore
{
    public List<FailedMessage>? queue;
    public FailedMessage? latestUserProp;
}
