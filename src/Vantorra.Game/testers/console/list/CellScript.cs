namespace Vantorra.Game.Testers;

/// <summary>One recycled row of the console's list.</summary>
public sealed class CellScript(LogSystem.TemplateRefs refs) : Component
{
    public required Graphic background;
    public required Image typeLabel;
    public required Label descriptionLabel;
    public required Label idLabel;

    public void ConfigureLogCell(LogTemplateInfo logTemplateInfo)
    {
        background.Color = ConsoleColors.Stripe(logTemplateInfo.backgroundActive);
        UpdateLogType(typeLabel, LogSystem.GroupNamed(logTemplateInfo.logType) ?? LogType.Log);
        descriptionLabel.Text = logTemplateInfo.description;
        idLabel.Text = logTemplateInfo.id;
    }

    public void UpdateLogType(Image img, LogType logType)
    {
        if (ConsoleColors.Of(logType) is not { } color)
            return;

        img.Color = color;
        img.Sprite = logType switch
        {
            LogType.Log => refs.infoLogsAsset,
            LogType.Warning => refs.warningLogsAsset,
            _ => refs.errorLogsAsset,
        };
    }
}
