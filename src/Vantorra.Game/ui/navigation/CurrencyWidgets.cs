namespace Vantorra.Game.UI;

/// <summary>The two balances at the top of the screen, which popups show and hide together.</summary>
static class CurrencyWidgets
{
    public static void Open(bool addButtons)
    {
        UIFlowManager.Instance.OpenCustomWidget(UIWidget.SkinCoinsWidget, addButtons);
        UIFlowManager.Instance.OpenCustomWidget(UIWidget.SkipTicketsWidget, addButtons);
    }

    public static void Close()
    {
        UIFlowManager.Instance.CloseCustomWidget(UIWidget.SkinCoinsWidget);
        UIFlowManager.Instance.CloseCustomWidget(UIWidget.SkipTicketsWidget);
    }
}
