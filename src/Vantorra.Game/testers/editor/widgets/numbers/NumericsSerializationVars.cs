namespace Vantorra.Game.Testers;

/// <summary>The controls of a numeric widget, and the settings that its member gives them.</summary>
public sealed class NumericsSerializationVars
{
    public TextInput inputField = null!;

    /// <summary>A widget without one has no step buttons either.</summary>
    public Slider? slider;
    public List<SceneObject> sliderContent = [];
    public bool useMin;
    public bool useMax;
    public bool useSlider;
    public float min = float.MinValue;
    public float max = float.MaxValue;
    public bool useShifter;
    public float shifterValue = 1;
    public List<SceneObject> shifterContent = [];
    public Button? shifterPlusButton;
    public Button? shifterMinusButton;
}
