namespace Vantorra.Game.Online;

/// <summary>Asks for a rating at most once in a run, and never again once the player has rated or declined.</summary>
public static class RatingPopUp
{
    const string RatedKey = "alreadyRatedApp";

    static readonly AppLocal<bool> alreadyShownThisSession = new();

    static DataCacheLocal Cache => Services.Require<DataCacheLocal>();

    public static bool HasAlreadyRated() => Cache.GetBool(RatedKey);

    public static async Task<MESSAGE_STATE> ShowRatePopUp(string location, AndroidPopUpOptions options)
    {
        if (alreadyShownThisSession.Value)
            return MESSAGE_STATE.NOT_SHOWN;

        alreadyShownThisSession.Value = true;
        PopupEvents.ShowRatingPopUp(location);
        if (HasAlreadyRated())
            return MESSAGE_STATE.NOT_SHOWN;

        var outcome = await AndroidRateUsPopUp.Create(options);
        if (outcome is MESSAGE_STATE.RATED or MESSAGE_STATE.DECLINED)
            Cache.SetBool(RatedKey, true);
        return outcome;
    }
}
