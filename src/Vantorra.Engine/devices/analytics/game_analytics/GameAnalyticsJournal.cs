namespace Vantorra.Engine;

/// <summary>Stands in for GameAnalytics: it notes the design and business events that would be submitted.</summary>
public sealed class GameAnalyticsJournal : SdkJournal<object>, IGameAnalyticsSdk
{
    public bool IsInitialized { get; private set; }

    public bool IsSubmissionEnabled { get; private set; } = true;

    public void AttachTo(SceneObject owner)
    {
        // A journal needs no frame callbacks.
    }

    public void Initialize() => IsInitialized = true;

    public void SetEnabledEventSubmission(bool enabled) => IsSubmissionEnabled = enabled;

    public void NewDesignEvent(DesignEvent design) => Submit(design);

    public void NewBusinessEventGooglePlay(BusinessEvent purchase) => Submit(purchase);

    void Submit(object submitted)
    {
        if (IsInitialized && IsSubmissionEnabled)
            Note(submitted);
    }
}
