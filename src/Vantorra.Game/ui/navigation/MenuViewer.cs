namespace Vantorra.Game.UI;

/// <summary>Reports to analytics that the menu on which it sits was opened.</summary>
public sealed class MenuViewer : Component
{
    const string QuitMenuName = "close";

    /// <summary>With an empty name, nothing is reported.</summary>
    public string MenuName = "";

    protected override void OnEnabled() => StartRoutine(ReportIfStillShown());

    protected override void OnQuit() => Report(QuitMenuName);

    IEnumerator ReportIfStillShown()
    {
        yield return null;
        if (SceneObject.ActiveInHierarchy)
            Report(MenuName);
    }

    void Report(string menu)
    {
        if (MenuName.Length == 0)
            return;

        CommonEvents.OpenMenu(menu);
    }
}
