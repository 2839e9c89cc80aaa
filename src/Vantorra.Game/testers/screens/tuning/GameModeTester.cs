/*
 * Copies the grapple settings into sliders when the panel is enabled and back into the same
 * configuration when it is disabled. Between the two, moving a slider changes nothing in the
 * configuration. The layout must have assigned all sliders before the component is enabled.
 */
namespace Vantorra.Game.Testers;

/// <summary>Tunes the grapple with sliders. Closing the panel applies them.</summary>
public sealed class GameModeTester : Component
{
    public Slider grappleSpeed = null!, grappleStartSpeed = null!, grappleEasingTimer = null!;
    public Slider autoReleaseBoost = null!, releaseBoost = null!, forceHorizontal = null!;
    public Slider forwardTargetPreference = null!, elasticity = null!, snappiness = null!;

    readonly GrappleModeConfig _config = GrappleModeConfig.Current;

    public void ResetDefaultValues()
    {
        // The sliders have to be reloaded after the reset, or closing the panel would write their
        // old values back.
        _config.ResetDefaultValues();
        ShowValues();
    }

    protected override void OnEnabled() => ShowValues();

    /// <summary>
    /// The arguments go by position and are all slider values, so two swapped ones would still
    /// compile. Their order differs from that of the fields.
    /// </summary>
    protected override void OnDisabled() => _config.SetValues(
        grappleSpeed.Value, autoReleaseBoost.Value, releaseBoost.Value, grappleStartSpeed.Value, grappleEasingTimer.Value,
        forwardTargetPreference.Value, elasticity.Value, forceHorizontal.Value, snappiness.Value);

    void ShowValues()
    {
        grappleSpeed.Value = _config.GrappleSpeed;
        autoReleaseBoost.Value = _config.AutoReleaseBoost;
        releaseBoost.Value = _config.ReleaseBoost;
        grappleStartSpeed.Value = _config.GrappleStartSpeed;
        grappleEasingTimer.Value = _config.GrappleEasingTimer;
        forwardTargetPreference.Value = _config.ForwardTargetPreference;
        elasticity.Value = _config.Elasticity;
        forceHorizontal.Value = _config.ForceHorizontal;
        snappiness.Value = _config.Snappiness;
    }
}
