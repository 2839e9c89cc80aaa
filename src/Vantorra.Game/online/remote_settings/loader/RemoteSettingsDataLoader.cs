/*
 * Copies fetched values over those of the running game, on the first frame and at each further
 * call of LoadData. That method overrides opponent profiles, the level before the first ad and the
 * ticket counts, and keeps the monetization data for later lookups. The pacing of interstitials is
 * applied separately, when OverrideInterstitialConfig is called for a mode. Values for which the
 * settings have no usable entry stay as they were.
 */
namespace Vantorra.Game.Online;

/// <summary>
/// Writes the remote settings into the game: opponents, tickets and the pacing of interstitials. Nothing of it is stored.
/// </summary>
public sealed class RemoteSettingsDataLoader : Component
{
    /// <summary>
    /// FormatLocation and OverrideTickets share these names, which must equal the Placement texts
    /// in the settings.
    /// </summary>
    const string TournamentPlacement = "tournament";
    const string PachinkoPlacement = "pachinko";

    RemoteSettingsService? remoteSettings;

    /// <summary>
    /// Null until LoadData has run with a service present. Interstitial lookups find nothing before
    /// that.
    /// </summary>
    public MonetizationRemoteData? RemoteMonetizationData { get; private set; }

    /// <summary>Before the boot sequence, which hands out the day's tickets.</summary>
    public override int ExecutionOrder => -50;

    Monetization? Monetization => RemoteMonetizationData?.Monetization;

    /// <summary>
    /// Gives the placement under which a mode's ads are configured. Race reads the "tournament"
    /// entry, and both seasonal events share one; a mode not listed gets an empty text.
    /// </summary>
    public static string FormatLocation(GameModeType mode) => mode switch
    {
        GameModeType.Normal => "normal",
        GameModeType.Challenge => "challenge",
        GameModeType.Race => TournamentPlacement,
        GameModeType.Pachinko => PachinkoPlacement,
        GameModeType.MechanicalGrapple => "grapple",
        GameModeType.EasterEvent or GameModeType.ValentineDay => "seasonal",
        _ => "",
    };

    public void LoadData()
    {
        if (remoteSettings == null)
            return;

        var tournaments = remoteSettings.GetConfig<TournamentsRemoteData>();
        RemoteMonetizationData = remoteSettings.GetConfig<MonetizationRemoteData>();
        LoadTournamentsData(tournaments);
        LoadMonetizationData();
    }

    public Interstitial? GetInterstitialConfigFromLocation(GameModeType mode)
    {
        string placement = FormatLocation(mode);
        // The first exact match wins, and null entries in the list are passed over.
        return Monetization?.Interstitial.Find(entry => entry?.Placement == placement);
    }

    /// <summary>A mode without a placement keeps the pacing of the mode before it.</summary>
    public void OverrideInterstitialConfig(GameModeType mode)
    {
        // An entry for the mode is required even when global rules exist. Its own rules come
        // first, and the global ones fill in only when it has none.
        if (GetInterstitialConfigFromLocation(mode) is { } entry && (entry.Rules ?? Monetization?.Global?.Rules) is { } rules)
            ApplyPacing(rules);
    }

    protected override void OnFirstFrame()
    {
        // Must precede LoadData, which returns at once while the service is null.
        remoteSettings = Services.Find<RemoteSettingsService>();
        LoadData();
    }

    static void ApplyPacing(Rules rules)
    {
        if (Services.Find<AdsManager>()?.AdsConfigProvider is not { } ads)
            return;

        ads.TimeBetweenAds = rules.TimeBetweenAds;
        ads.TimeBeforeFirstAd = rules.TimeBeforeFirstAd;
        ads.GamesCountBetweenAds = rules.GamesCountBetweenAds;
        ads.WonGamesCountBetweenAds = rules.WonGamesCountBetweenAds;
        ads.LostGamesCountBetweenAds = rules.LostGamesCountBetweenAds;
        ads.OnlyPrintAfterLoseWhenMaxLoseReached = rules.OnlyPrintAfterLoseWhenMaxLoseReached;
        ads.PrintWhenTimersAndGamesConditionsAreFulfilled = rules.PrintWhenTimersAndGamesConditionsAreFulfilled;
    }

    static void LoadTournamentsData(TournamentsRemoteData data)
    {
        // Missing tournament data counts as an empty list and leaves the profiles alone.
        foreach (var record in data.tournaments?.tournamentsAI ?? [])
        {
            if (record != null)
                OverrideProfile(record);
        }
    }

    /// <summary>
    /// All checks come before the single write, so a rejected record leaves its profile untouched,
    /// and the loop goes on with the next record.
    /// </summary>
    static void OverrideProfile(TournamentAIDTO record)
    {
        var opponents = OpponentSettings.Load();
        if (opponents.FindProfile(record.Id) is not { } profile)
        {
            Log.Error($"Profile not found: {record.Id}. Skipping profile.");
            return;
        }

        // The record refers to its curve by address, so an unknown address rejects the whole
        // record.
        if (!opponents.Curves.ContainsKey(record.BalancingCurveAddress))
        {
            Log.Error($"Failed to load session start time curve at address : {record.BalancingCurveAddress}. Skipping profile.");
            return;
        }

        if (!record.HasUsableValues)
        {
            Log.Error($"Unusable ranges, values or weights for profile: {record.Id}. Skipping profile.");
            return;
        }

        profile.OverrideData(record);
    }

    static void OverrideTickets(Rewarded entry)
    {
        switch (entry.Placement)
        {
            case TournamentPlacement:
                var tournaments = GameManager.Instance.leaderboardManager;
                tournaments.InfiniteTickets = entry.InfiniteTickets;
                // The daily amount is written only for limited tickets. An entry with
                // InfiniteTickets true and an amount of 0 therefore leaves the previous daily
                // number in place.
                if (!entry.InfiniteTickets)
                    tournaments.defaultTicketsPerDay = entry.FreeTicketsAmount;
                break;
            case PachinkoPlacement:
                var pachinko = GameManager.Instance.pachinkoManager;
                pachinko.infiniteTickets = entry.InfiniteTickets;
                if (!entry.InfiniteTickets)
                    pachinko.Timer.freePachinkoTicketsPerDay = entry.FreeTicketsAmount;
                break;
        }
    }

    void LoadMonetizationData()
    {
        // Takes the normal mode's own rules only; the global rules are not consulted for this
        // level.
        if (GetInterstitialConfigFromLocation(GameModeType.Normal)?.Rules is { } rules)
            GameManager.Instance.levelManager.levelBeforeFirstAdNormalMode = rules.LevelBeforeFirstAd;

        // Entries whose placement is neither tournament nor pachinko pass through OverrideTickets
        // without effect.
        foreach (var entry in Monetization?.Rewarded ?? [])
        {
            if (entry != null)
                OverrideTickets(entry);
        }
    }
}
