namespace Vantorra.Engine;

/// <summary>The calls that we make on the GameAnalytics SDK.</summary>
public interface IGameAnalyticsSdk
{
    /// <summary>Puts the SDK's own components on the object.</summary>
    void AttachTo(SceneObject owner);

    void Initialize();

    void SetEnabledEventSubmission(bool enabled);

    void NewDesignEvent(DesignEvent design);

    void NewBusinessEventGooglePlay(BusinessEvent purchase);
}
