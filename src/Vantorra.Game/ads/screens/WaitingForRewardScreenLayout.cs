namespace Vantorra.Game.Ads;

/// <summary>What the player sees when a rewarded ad has gone, or never came, and the SDK has not said how it ended.</summary>
public static class WaitingForRewardScreenLayout
{
    const float SecondsBeforeClaim = 8;

    public static SceneObject Build()
    {
        var script = new WaitingForRewardScreenScript { canvasGroup = new CanvasGroup(), timeBeforeGetRewardDisplay = SecondsBeforeClaim };
        script.getRewardButton = Kit.Button("Get reward", Palette.Gold, script.OnGetRewardClick, "icons/gift")
            .Named("Claim")
            .With(new PopIn());
        var dialog = Kit.Dialog(
            "Almost there",
            null,
            LoadingScreenLayout.Spinner("icons/gift"),
            Kit.Paragraph("Waiting for your reward..."),
            script.getRewardButton);
        return Kit.Modal("Reward Waiting Screen", LoadingScreenLayout.SortingOrder, dialog).With(script.canvasGroup, script);
    }
}
