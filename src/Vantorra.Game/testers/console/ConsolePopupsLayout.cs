/*
 * Builds the console's popups: the questions before clearing and sharing, the result of a share,
 * and the notice after copying. Build makes them inactive and stores them in templateRefs, and
 * LogSystem then shows and hides them with SetActive. Questions lay a dark ground that blocks the
 * pointer beneath their card, while the result and the notice come without one.
 */
namespace Vantorra.Game.Testers;

/// <summary>The console's questions and notices.</summary>
public static class ConsolePopupsLayout
{
    const float InnerWidth = 840;
    const float AnswerHeight = 88;

    public static SceneObject Build(LogSystem console)
    {
        var refs = console.templateRefs;
        return Kit.Group(
            "Console Popups",
            ClearQuestion(console).Inactive().Out(out refs.clearLogsRequest),
            ShareQuestion(console).Inactive().Out(out refs.validationPopupRequest),
            ShareResult(refs).Inactive().Out(out refs.validationPopup),
            CopiedNotice().Inactive().Out(out refs.copyTextPopup));
    }

    /// <summary>A button that fades while it cannot be pressed.</summary>
    public static SceneObject Answer(string text, Action onClick, Color? color = null) =>
        TesterKit.Button(text, onClick, color: color, height: AnswerHeight).With(new CanvasGroup(), new FadeWhenDisabled());

    /// <summary>
    /// "No" only closes the question. ClearLogs closes it too, before it empties the lists.
    /// </summary>
    static SceneObject ClearQuestion(LogSystem console) => Question(
        "Clear all logs?",
        Answers(Answer("No", console.CancelClearLogs), Answer("Yes", console.ClearLogs, TesterPalette.Danger)));

    /// <summary>
    /// The picker's dropdown and input field are filled while the question is being built, and the
    /// picker is attached afterwards, so it never starts without them. The input field begins
    /// inactive.
    /// </summary>
    static SceneObject ShareQuestion(LogSystem console)
    {
        var refs = console.templateRefs;
        var picker = new DropdownHandler();
        var question = Question(
            "Share the logs?",
            TesterKit.Dropdown("Destination", InnerWidth).Out(out picker.dropdown),
            TesterKit.Field("Channel or user", InnerWidth, "#channel or user name").Inactive().Out(out picker.inputField),
            Answers(
                Answer("No", console.CancelShareLogs).Out(out refs.noButton),
                Answer("Yes, as text", console.ShareLogsWithText, TesterPalette.Accent).Out(out refs.yesAsTextButton),
                Answer("Yes, as a file", console.ShareLogsWithFile, TesterPalette.Accent).Out(out refs.yesButton)));
        // The same field is shared with templateRefs, so that code holding only the console can
        // reach what was typed.
        refs.customShare = picker.inputField;
        return question.With(picker);
    }

    // It lets the pointer through: it has no button, and stays for as long as the game is paused.
    static SceneObject ShareResult(LogSystem.TemplateRefs refs) => Card(
        Kit.Picture(refs.successImage, LogSystem.StatusImageSize).Out(out refs.statusImage),
        TesterKit.Text("", TextSize.Heading).Out(out refs.textPopupStatus),
        LogRowLayout.Verbatim(TextSize.Small)
            .Wide(InnerWidth)
            .Aligned(Anchor.Center)
            .With(new ContentSizeFitter { Height = true })
            .Out(out refs.textPopup));

    /// <summary>
    /// Its offset from the bottom is the footer's height plus a margin, which keeps it clear of the
    /// footer's buttons.
    /// </summary>
    static SceneObject CopiedNotice() => Kit.Row(TesterKit.Text("Copied to the clipboard"))
        .Padded(new Insets(Kit.Margin, TesterKit.Gap))
        .At(Anchor.Bottom, 0, EditorWindowLayout.ConsoleFooterHeight + TesterKit.Margin)
        .With(new Box { Color = TesterPalette.Confirm, Radius = Box.Round });

    /// <summary>
    /// The title serves both as the object's name and as the first line of the card. The ground
    /// catches the pointer so that the console behind cannot be used until the question is
    /// answered.
    /// </summary>
    static SceneObject Question(string title, params IEnumerable<SceneObject> content) =>
        Kit.Group(title, Card([TesterKit.Text(title, TextSize.Body), .. content]))
            .With(new Box { Color = Color.Black.WithAlpha(0.7f), BlocksPointer = true });

    /// <summary>
    /// The row has the fixed inner width, and its buttons are flexible, so two or three answers
    /// fill the same space.
    /// </summary>
    static SceneObject Answers(params IEnumerable<SceneObject> buttons) =>
        Kit.Row(TesterKit.Gap, buttons.Select(button => button.Flexible())).Sized(InnerWidth, AnswerHeight);

    static SceneObject Card(params IEnumerable<SceneObject> content) => Kit.Column(32, content)
        .Padded(new Insets(Kit.Margin))
        .With(new Box
        {
            Color = TesterPalette.Raised,
            Radius = 2 * TesterKit.Radius,
            OutlineColor = TesterPalette.Button,
            OutlineWidth = 3,
        });
}
