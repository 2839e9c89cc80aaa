using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.Tests;

/// <summary>
/// Two pages, a widget, an animated, an instant and a full-screen popup. A popup's payload is its name in the record. The
/// home page has a button "Go", which counts its clicks.
/// </summary>
sealed class FlowFixture : IDisposable
{
    public const UIPopup Animated = UIPopup.TrophyRoadPopup;
    public const UIPopup Instant = UIPopup.VersionUpdatePopup;
    public const UIPopup FullScreen = UIPopup.EndGamePopup;
    public const string Refused = "refused";
    public const string Broken = "broken";

    public FlowFixture(params Template[] more)
    {
        App.StartServices();
        Scene.Add(FlowCanvas.Build(
        [
            () => Kit.Page(UIPage.HomePage, Kit.Title("Home"), Kit.Button("Go", Palette.Confirm, () => Clicks++).At(Anchor.Bottom)),
            () => Kit.Page(UIPage.ShopPage, Kit.Title("Shop")),
            () => Kit.Widget(UIWidget.SkinCoinsWidget, Kit.Title("0")),
            () => Kit.Popup(Animated, new Probe(this), "Animated"),
            () => Kit.Popup(Instant, new Probe(this), Kit.Dialog("Instant", null), UIFlowElementShowing.Instant),
            () => Kit.FullScreenPopup(FullScreen, new Probe(this), Kit.Title("Full screen")),
            .. more,
        ]));
        App.Frames();
        Flow.OpenCustomPage(UIPage.HomePage);
    }

    public HeadlessApp App { get; } = new();

    public UIFlowManager Flow => UIFlowManager.Instance;

    /// <summary>The payloads of all popups that opened, in order.</summary>
    public List<string> Opened { get; } = [];

    public Action? WhileClosing { get; set; }

    public int Clicks { get; private set; }

    public UIFlowElementContainer Head => Flow.GetCurrentElement(PopupLayer)!;

    /// <summary>The payloads of the popups that can be seen.</summary>
    public string[] Showing => [.. Scene.FindAll<UIFlowElement>()
        .Where(element => element.UIPopup != UIPopup.Unknown && element.canvasGroup.Alpha > 0)
        .Select(element => element.GetData<string>()!)];

    public bool Open(UIPopup popup, string name, UIFlowElementPriority priority = UIFlowElementPriority.Queue) =>
        Flow.OpenCustomPopupWithResult(popup, name, priority);

    public void Settle() => App.Seconds(PressGuard.DeafSeconds + 0.1);

    /// <summary>Presses and releases the middle of the active element of that name.</summary>
    public void Tap(string name)
    {
        var point = Scene.Find(name)!.RectTransform.WorldRect.Center;
        Input.Send(new InputEvent.Pressed(point));
        Input.Send(new InputEvent.Released(point));
        App.Frames(2);
    }

    public void Dispose() => App.Dispose();

    sealed class Probe(FlowFixture rig) : APopup
    {
        public override bool Open(object? data)
        {
            if (data is Broken)
                throw new InvalidOperationException(Broken);
            if (data is Refused)
                return false;

            rig.Opened.Add((string)data!);
            return true;
        }

        public override void Close() => rig.WhileClosing?.Invoke();
    }
}
