/*
 * Supplies the empty row and the template that its creator copies once for each page.
 */
namespace Vantorra.Game.UI;

/// <summary>The look of the page dots.</summary>
public static class PaginationDotsLayout
{
    const float DotSize = 88;

    public static SceneObject Build() => Kit.Row(16).Named("Page Dots").With(new ScrollSnapPaginationDotsCreator());

    public static SceneObject Dot()
    {
        var toggle = new Toggle();
        var clicks = new PaginationDotClickManager();
        var dot = Kit.Chunky(toggle, Palette.Quiet, DotSize, DotSize, Kit.Title("", TextSize.Body).Stretched()).With(clicks);
        // Colour follows Changed while paging follows Clicked, so a dot lit by the creator's Show
        // is recoloured without turning the page.
        toggle.Changed += on => dot.Require<ButtonLook>().Color = on ? Palette.Neutral : Palette.Quiet;
        toggle.Clicked += clicks.OnClick;
        return dot;
    }
}
