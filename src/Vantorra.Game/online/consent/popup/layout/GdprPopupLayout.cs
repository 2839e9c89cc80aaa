/*
 * Builds the popup that GdprPopupController asks for by path. Through the two extension methods
 * the page layouts register labels with their page, which translates them and sets their font when
 * it is first shown.
 */
namespace Vantorra.Game.Online;

/// <summary>The consent popup's two templates, and what their pages share.</summary>
static class GdprPopupLayout
{
    const int SortingOrder = 1000;

    /// <summary>
    /// A template is a function, so nothing is built until it is instantiated. The paths must match
    /// the layout names in GdprPopupController; another path gives null.
    /// </summary>
    public static Template? Find(string path) => path switch
    {
        "GDPRInternal/GDPR_LAYOUT_Portrait" => () => Build(isLandscape: false),
        "GDPRInternal/GDPR_LAYOUT_Landscape" => () => Build(isLandscape: true),
        _ => null,
    };

    /// <summary>Has the page translate the element's label.</summary>
    public static SceneObject Translated(this SceneObject element, AbstractPage page, string key, string latKey = "")
    {
        element.Out(out Label label);
        page.LocalizedTexts.Add(new LocalizedText(label, key, latKey));
        return element;
    }

    /// <summary>Makes a paragraph the page's text with the links.</summary>
    public static SceneObject AsBodyOf(this SceneObject paragraph, AbstractPage page)
    {
        page.BodyLabel = paragraph.Require<Label>();
        return paragraph.Named("Links").With(new BodyLinks(page));
    }

    static SceneObject Build(bool isLandscape)
    {
        // The pages come first because the layouts bind buttons to their methods and fill their
        // fields.
        var (first, main, partners) = (new FirstPage(), new MainPage(), new PartnersPage());
        var canvas = Kit.Canvas("Consent Popup", SortingOrder).With(new GdprPopupBehaviour { _pages = [first, main, partners] });
        if (isLandscape)
            canvas.Require<CanvasScaler>().ReferenceResolution = new Vector2(Screen.DesignHeight, Screen.DesignWidth);
        // All three start inactive; SwitchPage turns one on.
        return canvas.Holding(
            FirstPageLayout.Build(first, isLandscape).With(first).Inactive(),
            ListPagesLayout.Purposes(main, isLandscape).With(main).Inactive(),
            ListPagesLayout.Partners(partners, isLandscape).With(partners).Inactive());
    }
}
