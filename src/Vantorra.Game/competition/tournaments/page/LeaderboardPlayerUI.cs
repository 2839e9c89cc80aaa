/*
 * Shows one leaderboard entry in a row and lets the player rename themselves from it. UpdateUI
 * looks the entry up by standing or by id, hands it to UpdateUIWith, and subscribes the row to
 * name changes if the entry is the player's. A caller that already has an entry can use
 * UpdateUIWith directly, but gets no such subscription. The entry itself remembers the last
 * position shown, and the arrows are worked out from it.
 */
namespace Vantorra.Game.Competition;

/// <summary>One row of a board. Each of its elements is optional.</summary>
public class LeaderboardPlayerUI : Component
{
    const int OnlineSeconds = 1800;

    static readonly Color PlayerGround = Color.Hex(0x2F8FE0);
    static readonly Color PlayerWell = Color.Hex(0x1C4F96);

    /// <summary>The entry that <see cref="UpdateUI"/> shows; -1 for none.</summary>
    public int playerId = -1;

    /// <summary>Whether <see cref="playerId"/> is a standing, and not an index in creation order.</summary>
    public bool useRankAsId;

    public bool useSiblingIndexForReward;

    public Color playerNameColor = Color.White;
    public Color botNameColor = Palette.Cream;
    public TextEffect? playerTextMaterial = Kit.TitleOutline;
    public TextEffect? botTextMaterial;

    // Set by the layout.
    public Label? playerNameText;
    public Label? playerValueText;
    public Label? playerPositionText;
    public Label? skinCoinsEarnedText;
    public Image? playerSpriteImage;
    public Graphic? playerSpriteBGImage;
    public Graphic? trophiesBGImage;
    public Graphic? bgImg;
    public Graphic? isOnlineImg;
    public SceneObject? updateNameButton;
    public Button? updateNameTextButton;
    public SceneObject? upPositionHolder;
    public SceneObject? downPositionHolder;
    public SceneObject? doubleUpPositionHolder;
    public SceneObject? doubleDownPositionHolder;

    LeaderboardPlayer? _player;

    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    public void UpdateUI(bool showPlacesChange, bool canUpdateName)
    {
        if (playerId < 0)
            return;

        var group = Tournaments.LeaderboardGroup;
        var entry = useRankAsId ? LeaderboardLogic.GetPlayerByPosition(group, playerId) : LeaderboardLogic.GetPlayerById(group, playerId);
        if (entry == null)
            return;

        UpdateUIWith(group, entry, showPlacesChange, canUpdateName);
        // Removed before it is added, so repeated updates leave one subscription, and a row that
        // now shows somebody else stops following the player's name.
        UpdateNamePopupManager.OnNameChanged -= SetPlayerNameUI;
        if (entry.IsPlayer)
            UpdateNamePopupManager.OnNameChanged += SetPlayerNameUI;
    }

    public virtual void UpdateUIWith(LeaderboardGroup leaderboardGroup, LeaderboardPlayer player, bool showPlacesChange, bool canUpdateName)
    {
        // Must be set before the position change is worked out below, because that reads the saved
        // position from this field.
        _player = player;
        int position = GetRewardPositionIndex(player);
        Dress(player.IsPlayer, position);
        playerSpriteImage?.Sprite = player.PlayerSprite;
        skinCoinsEarnedText?.Text = $"x{leaderboardGroup.CurrentLeaderboard.GetRewardPerPosition(position).coinsValue}";
        playerValueText?.Text = $"{player.PlayerValue}";
        playerPositionText?.Text = $"#{position + 1}";
        SetPlayerNameUI(player.PlayerName);
        updateNameButton?.SetActive(canUpdateName && player.IsPlayer);
        updateNameTextButton?.Enabled = canUpdateName && player.IsPlayer;
        isOnlineImg?.Color = IsOnline(player) ? Palette.Confirm : Palette.Disabled;

        // The change must be taken before the new position is saved, or it would come out as 0. An
        // entry last at 5 and now at 2 gives 3, a climb. Without showPlacesChange the arrows are
        // cleared and the saved position stays for a later update.
        SetPositionChangeUI(showPlacesChange ? GetPositionChangeSinceLastUpdate(position) : 0);
        if (showPlacesChange)
            player.SetLastSavedPosition(position);
    }

    /// <summary>
    /// Positions count from 0 and are shown with 1 added. By sibling index the first child gets
    /// position 1, shown as "#2" with the reward for position 1.
    /// </summary>
    public int GetRewardPositionIndex(LeaderboardPlayer player) =>
        useSiblingIndexForReward ? Transform.SiblingIndex + 1 : player.PlayerPosition;

    /// <summary>Positive for a climb; 0 for an entry that was never shown.</summary>
    public int GetPositionChangeSinceLastUpdate(int currentPosition) =>
        _player?.GetLastSavedPosition() is int last and not LeaderboardPlayer.NeverShown ? last - currentPosition : 0;

    /// <summary>
    /// At most one holder is on: 3 shows the double climb, -1 the single drop, and 0 hides all
    /// four.
    /// </summary>
    public void SetPositionChangeUI(int change)
    {
        doubleUpPositionHolder?.SetActive(change > 1);
        upPositionHolder?.SetActive(change == 1);
        downPositionHolder?.SetActive(change == -1);
        doubleDownPositionHolder?.SetActive(change < -1);
    }

    public void SetPlayerNameUI(string playerName) => playerNameText?.Text = playerName;

    /// <summary>
    /// Does nothing until an entry was shown, or when that entry is not the player's.
    /// </summary>
    public void UpdateName()
    {
        if (_player is { IsPlayer: true })
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.UpdateNamePopup);
    }

    /// <summary>
    /// The event is static and would keep calling, and holding on to, a disabled row. The next
    /// UpdateUI subscribes again.
    /// </summary>
    protected override void OnDisabled() => UpdateNamePopupManager.OnNameChanged -= SetPlayerNameUI;

    /// <summary>
    /// The player always counts as online. An entry for which no AI is found gives null, which is
    /// not true, so it shows as offline.
    /// </summary>
    static bool IsOnline(LeaderboardPlayer entry) =>
        entry.IsPlayer
            || Tournaments.LeaderboardAILogic?.GetAIByPlayer(entry)?.IsOnline(
                ClockManager.Service.GetCurrentTimeStampSeconds(),
                OnlineSeconds) == true;

    void Dress(bool isPlayer, int position)
    {
        bgImg?.Color = isPlayer ? PlayerGround : Palette.Card;
        playerSpriteBGImage?.Color = isPlayer ? PlayerWell : Palette.Well;
        trophiesBGImage?.Color = isPlayer ? PlayerWell : Palette.Well;
        playerNameText?.Color = isPlayer ? playerNameColor : botNameColor;
        playerNameText?.Effect = isPlayer ? playerTextMaterial : botTextMaterial;
        // The podium colour comes before the player's own, so a player in the top places gets gold
        // too.
        playerPositionText?.Color = position < TournamentSettings.PodiumSize ? Palette.Gold : isPlayer ? Color.White : Palette.Muted;
    }
}
