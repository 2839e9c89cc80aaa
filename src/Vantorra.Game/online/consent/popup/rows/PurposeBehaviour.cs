/*
 * Shows one purpose and turns its switch into the number that MainPage collects. Init must run
 * before the rest, because the id, the answer and the folding read the purpose and page that it
 * stores. SetToggle and ShowDescription each change a flag together with the objects that show it,
 * and the click handlers go through them.
 */
namespace Vantorra.Game.Online;

/// <summary>One purpose: its switch or the reason why it has none, and a description that folds out.</summary>
public sealed class PurposeBehaviour : Component
{
    public Label titleLabel = null!;
    public Label descriptionLabel = null!;
    public Label partnersLabel = null!;
    public Label legitimateInterestLabel = null!;

    /// <summary>The switch; <see cref="toggleOn"/> and <see cref="toggleOff"/> are the marks on its knob.</summary>
    public SceneObject toggleHolder = null!;

    public SceneObject toggleOn = null!;
    public SceneObject toggleOff = null!;
    public SceneObject arrowUp = null!;
    public SceneObject arrowDown = null!;

    bool _defaultConsent;
    bool _descriptionOpened;
    MainPage _mainPage = null!;
    PurposeConfig _purposeConfig = null!;

    public string Id => _purposeConfig.Id;

    public Label[] PurposeTexts => [titleLabel, descriptionLabel, partnersLabel, legitimateInterestLabel];

    public void Init(MainPage mainPage, PurposeConfig purpose, int storedAnswer)
    {
        (_mainPage, _purposeConfig) = (mainPage, purpose);
        // Being mandatory or limiting ad tracking is enough to replace the switch with the label.
        bool isChoice = !purpose.Mandatory && !mainPage.IsLat;
        toggleHolder.Name = purpose.Id;
        toggleHolder.SetActive(isChoice);
        legitimateInterestLabel.SceneObject.SetActive(!isChoice);
        // A stored 1 gives on, 0 and -1 give off. The flag is set even when the switch is hidden,
        // since GetConsent reads it.
        SetToggle(storedAnswer > 0 || purpose.Mandatory);
        ShowDescription(false);

        var config = mainPage.GdprConfig;
        // When both reasons apply, the mandatory one is shown.
        config.Translate(legitimateInterestLabel, purpose.Mandatory ? "MAIN_PAGE_LEGITIMATE_INTEREST" : "MAIN_PAGE_LAT");
        config.Translate(titleLabel, purpose.TitleKey);
        config.Translate(descriptionLabel, purpose.DescriptionKey);
        config.Translate(partnersLabel, "MAIN_PAGE_PARTNERS_LIST");
    }

    public int GetConsent() => _purposeConfig.Answer(_defaultConsent, _mainPage.IsLat);

    public void SetToggle(bool on)
    {
        _defaultConsent = on;
        toggleHolder.Require<Toggle>().SetWithoutNotify(on);
        toggleOn.SetActive(on);
        toggleOff.SetActive(!on);
    }

    public void ClickOnToggle() => SetToggle(!_defaultConsent);

    public void ClickOnArrow() => ShowDescription(!_descriptionOpened);

    public void ClickOnPartners() => _mainPage.MainBehaviour.DisplayPartnersPage(_purposeConfig.Partners);

    void ShowDescription(bool opened)
    {
        _descriptionOpened = opened;
        arrowUp.SetActive(opened);
        arrowDown.SetActive(!opened);
        descriptionLabel.SceneObject.SetActive(opened);
        // A purpose without partners never shows the link, even when unfolded.
        partnersLabel.SceneObject.SetActive(opened && _purposeConfig.Partners.Length > 0);
        // Each call restarts the pending layout, so ten rows built in one frame still cost one run
        // of two rebuilds.
        _mainPage.Content.ForceResize();
    }
}
