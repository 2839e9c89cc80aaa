/*
 * Keeps the tabs in step with the category on show. A toggle that changes calls OnToggleChanged,
 * which restyles its tab and, when turned on, moves the highlight's target and shows the category
 * if needed. OnFrame then eases the highlight towards that target.
 */
namespace Vantorra.Game.Progression;

// The three tabs, and the highlight that glides under the active one.
public sealed partial class ShopControllerUI
{
    const float MaskGlideRate = 18;

    // Set by the layout.
    public Toggle skinsCategoryToggle = null!;
    public Toggle ropesCategoryToggle = null!;
    public Toggle trailsCategoryToggle = null!;
    public Label skinsText = null!;
    public Label ropesText = null!;
    public Label trailsText = null!;
    public SceneObject selectedSkins = null!;
    public SceneObject selectedRopes = null!;
    public SceneObject selectedTrails = null!;
    public SceneObject unselectedSkins = null!;
    public SceneObject unselectedRopes = null!;
    public SceneObject unselectedTrails = null!;
    public RectTransform maskTransform = null!;

    /// <summary>
    /// Shared by all three labels, so changing one of these materials would alter every tab that
    /// uses it.
    /// </summary>
    public readonly Material selectedMaterial = new();
    public readonly Material unselectedMaterial = new() { Color = Palette.Muted };

    Vector2 maskTarget;

    public void OnToggleSkinsChanged(bool active) =>
        OnToggleChanged(active, Shop.SkinsCategory, skinsCategoryToggle, skinsText, selectedSkins, unselectedSkins);

    public void OnToggleRopesChanged(bool active) =>
        OnToggleChanged(active, Shop.RopesCategory, ropesCategoryToggle, ropesText, selectedRopes, unselectedRopes);

    public void OnToggleTrailsChanged(bool active) =>
        OnToggleChanged(active, Shop.TrailsCategory, trailsCategoryToggle, trailsText, selectedTrails, unselectedTrails);

    /// <summary>
    /// The blend starts at the target and goes back by the share of the gap that remains. At 60
    /// frames a second that is exp(-18/60), about 0.74, so roughly a quarter of the gap closes each
    /// frame. The exponent makes the speed independent of the frame rate, and a long frame cannot
    /// overshoot.
    /// </summary>
    protected override void OnFrame() =>
        maskTransform.AnchoredPosition = Vector2.Lerp(
            maskTarget,
            maskTransform.AnchoredPosition,
            MathF.Exp(-MaskGlideRate * Time.UnscaledDeltaTime));

    /// <summary>
    /// Moves only the toggles; the look of the tabs follows through their Changed handlers.
    /// </summary>
    void SwitchTabTo(ShopCategory category)
    {
        skinsCategoryToggle.IsOn = category == Shop.SkinsCategory;
        ropesCategoryToggle.IsOn = category == Shop.RopesCategory;
        trailsCategoryToggle.IsOn = category == Shop.TrailsCategory;
    }

    void OnToggleChanged(bool active, ShopCategory category, Toggle toggle, Label text, SceneObject selected, SceneObject unselected)
    {
        text.Material = active ? selectedMaterial : unselectedMaterial;
        selected.SetActive(active);
        unselected.SetActive(!active);
        // The tab being left only needs its plain look; the one turned on does the rest.
        if (!active)
            return;

        maskTarget = toggle.RectTransform.AnchoredPosition;
        // While the page is not active the highlight jumps into place, so it does not glide in
        // from an old tab when the page opens.
        if (!IsActiveAndEnabled)
            maskTransform.AnchoredPosition = maskTarget;

        // Unless it was ShowCategory that switched the toggle.
        if (activeCategoryUI?.shopCategory != category)
            ShowCategory(category);
    }
}
