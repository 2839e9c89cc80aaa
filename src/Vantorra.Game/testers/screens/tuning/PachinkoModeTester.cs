/*
 * Loads the board's settings into the controls when the panel is enabled, and writes them back and
 * calls Apply when it is disabled. Edits stay in the controls until then. A new setting needs a
 * line in both ShowValues and OnDisabled, or it is shown without being stored, or stored without
 * being loaded.
 */
namespace Vantorra.Game.Testers;

/// <summary>Tunes the pachinko board. Closing the panel applies its values.</summary>
public sealed class PachinkoModeTester : Component
{
    public Slider targetDistance = null!, targetRandomness = null!, disappearingTime = null!, bounce = null!;
    public Slider numberOfBuckets = null!, gravityMultiplier = null!, cameraSize = null!;
    public Toggle disappearing = null!, alwaysCoin = null!;
    public Dropdown levelDropdown = null!;

    readonly PachinkoModeConfig _config = PachinkoModeConfig.Current;

    public void ResetDefaultValues()
    {
        // This changes the configuration at once, and the controls are then reloaded so that
        // closing does not restore the old values.
        _config.ResetDefaultValues();
        ShowValues();
    }

    protected override void OnEnabled() => ShowValues();

    protected override void OnDisabled()
    {
        _config.TargetDistance = targetDistance.Value;
        _config.TargetRandomness = targetRandomness.Value;
        _config.DisappearingTimer = disappearingTime.Value;
        _config.Bounce = bounce.Value;
        // A bare cast would cut 6.99 down to 6; rounding first gives 7.
        _config.NumberOfBuckets = (int)MathF.Round(numberOfBuckets.Value);
        _config.GravityMultiplier = gravityMultiplier.Value;
        _config.CameraSize = cameraSize.Value;
        _config.Disappearing = disappearing.IsOn;
        _config.AlwaysCoin = alwaysCoin.IsOn;
        // The option's index is taken as the enum's number, which holds while the values run from
        // 0 without gaps.
        _config.LevelType = (PachinkoLevelType)levelDropdown.Value;
        // Apply comes last, when every setting has been copied.
        _config.Apply();
    }

    void ShowValues()
    {
        targetDistance.Value = _config.TargetDistance;
        targetRandomness.Value = _config.TargetRandomness;
        disappearingTime.Value = _config.DisappearingTimer;
        bounce.Value = _config.Bounce;
        numberOfBuckets.Value = _config.NumberOfBuckets;
        gravityMultiplier.Value = _config.GravityMultiplier;
        cameraSize.Value = _config.CameraSize;
        disappearing.IsOn = _config.Disappearing;
        alwaysCoin.IsOn = _config.AlwaysCoin;
        levelDropdown.Value = (int)_config.LevelType;
    }
}
