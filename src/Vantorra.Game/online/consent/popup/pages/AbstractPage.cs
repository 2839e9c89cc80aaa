/*
 * Gives the popup's pages their common behaviour. SwitchPage activates a page and the first time
 * calls Init, which translates the registered labels, turns two phrases of the body into links,
 * sets the font and scrolls up. A later tap goes through OnPointerClick, which knows the link by
 * the id that MarkLink wrote.
 */
namespace Vantorra.Game.Online;

/// <summary>A page of the consent popup: it translates its texts, and opens the links in its body.</summary>
public abstract class AbstractPage : Component
{
    public const string TermsKey = "terms";
    public const string PrivacyPolicyKey = "privacy";

    public List<LocalizedText> LocalizedTexts { get; } = [];

    /// <summary>The labels that take the language's own font.</summary>
    public IEnumerable<Label> PageTexts => LocalizedTexts.Select(text => text.TextLabel);

    /// <summary>The text that carries the links.</summary>
    public Label? BodyLabel { get; set; }

    public ScrollView? VerticalScrollbar { get; set; }

    public GdprPopupBehaviour MainBehaviour { get; private set; } = null!;

    public GdprConfig GdprConfig { get; private set; } = null!;

    public bool AlreadyInitialized { get; private set; }

    public bool IsLat { get; private set; }

    public virtual void OnPointerClick(Vector2 point)
    {
        // A tap beside the links, or a page without a body, matches no case and does nothing.
        switch (BodyLabel?.LinkAt(point))
        {
            case TermsKey:
                Device.OpenLink(GdprConfig.GetTermsUrl());
                break;
            case PrivacyPolicyKey:
                Device.OpenLink(GdprConfig.GetPrivacyPolicyUrl());
                break;
        }
    }

    public virtual void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        AlreadyInitialized = true;
        MainBehaviour = mainBehaviour;
        GdprConfig = mainBehaviour.GdprManager.GdprConfig!;
        IsLat = mainBehaviour.GdprManager.IsLat;

        // Translation has to come before MarkLink, which looks for the phrases in the final text.
        foreach (var text in LocalizedTexts)
            GdprConfig.Translate(text.TextLabel, IsLat && text.LatTextKey.Length > 0 ? text.LatTextKey : text.TextKey);
        MarkLink("FIRST_PAGE_LINKS_TERMS", TermsKey);
        MarkLink("FIRST_PAGE_LINKS_PRIVACY", PrivacyPolicyKey);
        GdprConfig.ApplyFont(PageTexts);
        StartRoutine(ScrollToTop());
    }

    public virtual void UpdateData(object? data)
    {
    }

    protected IEnumerator ScrollToTop()
    {
        // After a frame's wait, rows that a derived Init adds in the same frame are already there.
        yield return null;
        VerticalScrollbar?.VerticalNormalizedPosition = 1;
    }

    void MarkLink(string phraseKey, string id)
    {
        // An empty phrase is skipped because Replace throws on an empty search text. Each
        // occurrence in the body is wrapped, and a phrase that the body lacks changes nothing.
        if (GdprConfig.GetTranslation(phraseKey) is { Length: > 0 } phrase)
            BodyLabel?.Text = BodyLabel.Text.Replace(phrase, $"<color={Palette.Neutral}><u><link=\"{id}\">{phrase}</link></u></color>");
    }
}
