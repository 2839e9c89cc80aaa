namespace Vantorra.Game.Testers;

/// <summary>Feeds the console's shown entries to the recycling list, oldest first.</summary>
public sealed class RecyclableScroller(LogSystem console, RecyclingList list) : Component
{
    public int dataLength;

    readonly List<LogTemplateInfo> _templateList = [];

    public void UpdateRecyclableScroller()
    {
        dataLength = console.GetDisplayedLogsIntCount();
        InitData();
        if (list.IsActiveAndEnabled)
            list.Reload();
    }

    public int GetItemCount() => _templateList.Count;

    public void SetCell(SceneObject cell, int index) => cell.Require<CellScript>().ConfigureLogCell(_templateList[index]);

    protected override void OnCreated()
    {
        list.Count = GetItemCount;
        list.Bind = SetCell;
    }

    // The entries may have changed while the list was hidden.
    protected override void OnEnabled() => list.Reload();

    void InitData()
    {
        _templateList.Clear();
        for (int i = 0; i < dataLength; i++)
        {
            var container = console.logsList.GetLogList(console.displayedLogsInts[i]).GetLogTemplateContainer();
            _templateList.Add(
                new LogTemplateInfo(container.logType, container.shortDescription, container.id.ToString(), container.isBackgroundActive));
        }
    }
}
