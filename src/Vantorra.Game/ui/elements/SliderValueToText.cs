/*
 * Writes the slider's value to the label on the first frame and after each change.
 */
using System.Globalization;

namespace Vantorra.Game.UI;

/// <summary>Keeps a label showing a slider's value.</summary>
public sealed class SliderValueToText : Component
{
    public required Slider sliderUI;
    public required Label textSliderValue;

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every locale.
    /// </summary>
    public void ShowSliderValue() => textSliderValue.Text = sliderUI.Value.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated() => sliderUI.Changed += _ => ShowSliderValue();

    protected override void OnFirstFrame() => ShowSliderValue();
}
