namespace Vantorra.Game.UI;

/// <summary>
/// Keeps the pointer off the page for as long as any popup is due. A closing popup lets taps through, and a tap that
/// changed the page would close, unseen, all that wait behind it.
/// </summary>
public sealed class PopupShield : Graphic
{
    /// <summary>What lies under the shield. When the last popup goes, it is uncovered (see <see cref="PressGuard.Uncover"/>).</summary>
    public readonly List<PressGuard> behind = [];

    protected override void OnLateFrame()
    {
        bool wasBlocking = BlocksPointer;
        BlocksPointer = UIFlowManager.Instance.HasPopups;
        if (wasBlocking && !BlocksPointer)
            behind.ForEach(static guard => guard.Uncover());
    }

    protected override void Draw(Painter painter, Rect rect)
    {
    }
}
