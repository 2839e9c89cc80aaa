/*
 * Opens a log entry from its list row and shows its full text. ShowLogDetails closes whatever was
 * open, finds the entry by the row's index, stacks a new row for every line and sizes the scrolled
 * content to their total height. ClearLogDetailList undoes this, for BackToConsole as well as for
 * clearing the logs or hiding the console. The index in _logDetailId counts only while
 * _isLogDetail is true.
 */
namespace Vantorra.Game.Testers;

// The details view: one entry, with a row for each of its lines.
public sealed partial class LogSystem
{
    const float DetailRowPadding = 120;
    const float LastRowExtra = 20;
    const float DetailLineSpacing = 1.5f;
    const float CopiedNoticeSeconds = 2;

    readonly List<LogTemplate> logDetailList = [];

    int _logDetailId;
    bool _isLogDetail;
    string logDetailToCopy = "";

    /// <summary>The entry in the details view; null while that is closed.</summary>
    public LogEntry? OpenEntry => _isLogDetail ? _logs[_logDetailId] : null;

    public void ShowLogDetails(LogTemplate logTemplate)
    {
        ClearLogDetailList();
        // The row's index label holds the entry's number as text, which is valid in both _logs and
        // _logContainerList because the two run in step.
        _logDetailId = int.Parse(logTemplate.GetIndex().Text);
        _isLogDetail = true;
        logDetailToCopy = _logContainerList[_logDetailId].longDescription;
        consoleRefs.logDetailView.SetActive(true);

        var header = templateRefs.detailedLogType;
        header.Sprite = logTemplate.GetImageType().Sprite;
        // An undefined log type has no colour of its own, so the heading keeps the one it had.
        header.Color = ConsoleColors.Of(_logs[_logDetailId].GetLogType()) ?? header.Color;

        string[] lines = logDetailToCopy.Split('\n');
        float top = 0;
        for (int i = 0; i < lines.Length; i++)
            top += AddDetailRow(lines[i], top, isLast: i == lines.Length - 1);

        consoleRefs.logDetailContent.SizeDelta = consoleRefs.logDetailContent.SizeDelta with { Y = top };
        // Resets the scroll position, which the previous entry may have left elsewhere.
        consoleRefs.scrollbar.VerticalNormalizedPosition = 1;
    }

    public void CopyToClipboard()
    {
        // Copies the text with its time prefix, if the container was built with one, as it is the
        // container's long description.
        Device.Clipboard.Text = logDetailToCopy;
        StartRoutine(TextCopiedRoutine());
    }

    public void BackToConsole()
    {
        ClearLogDetailList();
        UpdateViewport();
        logDetailToCopy = "";
    }

    /// <summary>Answers the row's height.</summary>
    float AddDetailRow(string line, float top, bool isLast)
    {
        var row = SceneObject.Instantiate(consoleRefs.logDetail, consoleRefs.logDetailContent).Require<LogTemplate>();
        row.GetImageType().Sprite = null;
        row.GetImageType().Color = Color.Clear;
        // The count is taken before this row is added, so the first row sees 0 and is light, the
        // second dark, and so on.
        row.GetBackground().Color = ConsoleColors.Stripe(logDetailList.Count % 2 == 0);

        var label = row.GetDescription();
        label.Text = line;
        label.Format = label.Format with { LineSpacing = DetailLineSpacing };

        var rect = row.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        // Zero offsets stretch the row over the content's full width before the label's preferred
        // height is read below.
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        float height = label.PreferredHeight + DetailRowPadding + (isLast ? LastRowExtra : 0);
        // Rows hang downwards from the top. With labels 40 high, the first of two rows is 160 and
        // spans 0 to -160; the last is 40 + 120 + 20 = 180 and spans -160 to -340, so the content
        // becomes 340 high.
        rect.SetOffsets(new Vector2(0, -top - height), new Vector2(0, -top));
        logDetailList.Add(row);
        return height;
    }

    void ClearLogDetailList()
    {
        _isLogDetail = false;
        consoleRefs.logDetailView.SetActive(false);
        for (int i = logDetailList.Count - 1; i >= 0; i--)
            logDetailList[i].SceneObject.Destroy();
        logDetailList.Clear();
    }

    IEnumerator TextCopiedRoutine()
    {
        templateRefs.copyTextPopup.SetActive(true);
        yield return Wait.Seconds(CopiedNoticeSeconds);
        templateRefs.copyTextPopup.SetActive(false);
    }
}
