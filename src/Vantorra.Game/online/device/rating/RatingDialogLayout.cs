namespace Vantorra.Game.Online;

/// <summary>The dialog that asks for a rating, above everything else of the game.</summary>
static class RatingDialogLayout
{
    const int SortingOrder = 900;

    /// <summary>
    /// High on the screen, so that none of its answers stands where the main buttons of the end pages and of home do,
    /// nor where the popups put their way on.
    /// </summary>
    const float Raised = 280;

    static readonly float[] StarSizes = [104, 128, 160, 128, 104];

    public static SceneObject Build(string title, string message, string rate, string remind, string declined, Action<string> answer) =>
        Kit.Modal("Rating Dialog", SortingOrder, Kit.Dialog(
            title,
            () => answer(AndroidRateUsPopUp.RemindButton),
            Kit.Row(8, StarSizes.Select(Star)),
            Kit.Paragraph(message, width: 600),
            Kit.Button(rate, Palette.Confirm, () => answer(AndroidRateUsPopUp.RateButton), "icons/thumbs-up", width: 600),
            Kit.Button(remind, Palette.Quiet, () => answer(AndroidRateUsPopUp.RemindButton), width: 600, height: 120),
            Kit.TextButton(declined, () => answer(AndroidRateUsPopUp.DeclineButton))).CenteredAt(Anchor.Center, y: Raised));

    static SceneObject Star(float size) => Kit.Picture("icons/star", size).With(new IdleMotion { SwayDegrees = 6, Pulse = 0.04f });
}
