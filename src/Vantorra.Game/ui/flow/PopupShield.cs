namespace Vantorra.Game.UI;

/// <summary>
/// Keeps the pointer off the page for as long as any popup is due. A closing popup lets taps through, and a tap that
/// changed the page would close, unseen, all that wait behind it.
/// </summary>
public sealed class PopupShield : Graphic
{
    protected override void OnLateFrame() => BlocksPointer = UIFlowManager.Instance.HasPopups;

    protected override void Draw(Painter painter, Rect rect)
    {
    }
}
