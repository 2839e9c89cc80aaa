/*
 * Adds a line for each partner with a known address, then resizes the list and scrolls it to the
 * top. UpdateData appends to the lines already there; ClosePage is what empties the parent, so
 * that the next purpose's partners do not mix with these.
 */
namespace Vantorra.Game.Online;

/// <summary>The outside companies of one purpose. One without a privacy policy to link to is left out.</summary>
public sealed class PartnersPage : AbstractPage
{
    public Template lineTemplate = null!;
    public Transform partnersParent = null!;
    public ContentSizeManager contentScrollView = null!;

    public override void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        base.Init(mainBehaviour, data);
        UpdateData(data);
    }

    public override void UpdateData(object? data)
    {
        // Data that is not a string array, null included, adds no line.
        foreach (string name in data as string[] ?? [])
        {
            if (GdprConfig.StaticConfig.GetPartnerUrl(name) is { } url)
                SceneObject.Instantiate(lineTemplate, partnersParent).Require<PartnerLineBehaviour>().Init(name, url, GdprConfig);
        }

        contentScrollView.ForceResize();
        StartRoutine(ScrollToTop());
    }

    public void ClosePage()
    {
        MainBehaviour.DisplayMainPage();
        partnersParent.DestroyAllChildren();
    }
}
