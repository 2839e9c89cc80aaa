/*
 * Opens, closes and finds pages by enum value, link or name. The overloads come down to
 * FindCustomPageContainer, which answers from CachedPages or else searches allElements. A page's
 * own container is opened, not a copy as with popups, so the same one serves again and again.
 */
namespace Vantorra.Game.UI;

public sealed partial class UIFlowManager
{
    public Dictionary<UIPage, UIFlowElementContainer> CachedPages { get; } = [];

    public Dictionary<string, APopup> CachedPageScripts { get; } = [];

    /// <summary>The page at the head of its layer, or <see cref="UIPage.Unknown"/>.</summary>
    public UIPage CurrentPage => GetCurrentElement(PageLayer)?.MainElement.UIPage ?? UIPage.Unknown;

    /// <summary>Opening a page closes every other page, popup and widget.</summary>
    public void OpenCustomPage(UIPage page) => OpenCustomPageWithResult(page);

    public void OpenCustomPage(UIPageLink link, object? data = null) => OpenCustomPageWithResult(link.page, data);

    public bool OpenCustomPageWithResult(UIPage page, object? data = null)
    {
        var container = FindCustomPageContainer(page);
        container?.OpenElementAsPage(data);
        // Read after opening, so the result is false for a missing page and also for one that a
        // listener has already replaced with another page.
        return container is { IsOpen: true };
    }

    public bool OpenCustomPageWithResult(UIPageLink link, object? data = null) => OpenCustomPageWithResult(link.page, data);

    public bool OpenCustomPageWithResult(string name, object? data = null) => OpenCustomPageWithResult(GetUIPageEnumFromId(name), data);

    public void CloseCustomPage(UIPage page) => FindCustomPageContainer(page)?.CloseElement();

    public void CloseCustomPage(UIPageLink link) => CloseCustomPage(link.page);

    public void CloseCustomPage(string name) => CloseCustomPage(GetUIPageEnumFromId(name));

    public UIFlowElementContainer? FindCustomPageContainer(UIPage page)
    {
        // Elements that are not pages carry Unknown by default, so a search for it could return a
        // popup or widget.
        if (page == UIPage.Unknown)
            return null;

        // A destroyed container stays in the cache, so it is checked before use; the new search
        // then overwrites the entry.
        return CachedPages.TryGetValue(page, out var known) && known.IsAlive() ? known : SearchPage(page);
    }

    public UIFlowElementContainer? FindCustomPageContainer(UIPageLink link) => FindCustomPageContainer(link.page);

    public UIFlowElementContainer? FindCustomPageContainer(string name) => FindCustomPageContainer(GetUIPageEnumFromId(name));

    public UIFlowElement? FindCustomPage(UIPage page) => FindCustomPageContainer(page)?.MainElement;

    public UIFlowElement? FindCustomPage(UIPageLink link) => FindCustomPage(link.page);

    public UIFlowElement? FindCustomPage(string name) => FindCustomPageContainer(name)?.MainElement;

    public UIPage GetUIPageEnumFromId(string name) => ParseId(name, UIPage.Unknown, "Page");

    /// <summary>
    /// Only a hit is stored, so a page that joins allElements later can still be found.
    /// </summary>
    UIFlowElementContainer? SearchPage(UIPage page) =>
        allElements.Find(container => container.MainElement.UIPage == page) is { } found ? CachedPages[page] = found : null;
}
