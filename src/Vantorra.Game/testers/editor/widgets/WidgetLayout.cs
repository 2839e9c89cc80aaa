/*
 * Builds the widgets that show and edit values. ByTypeName maps a type's name to its builder,
 * while Enumeration and Unknown are separate because no fixed type name leads to them. Each
 * builder creates the widget, hands it its inputs, subscribes its handlers where editing is
 * allowed, and ends in Widget, which lines up the controls and attaches the component. The cell is
 * not set here, and until it is, ChangeValue does nothing.
 */
namespace Vantorra.Game.Testers;

/// <summary>The value widgets of the editor's rows. Their inputs report every edit, so that a refresh erases no typing.</summary>
static class WidgetLayout
{
    public const float Width = 520;

    const float Gap = 8;

    /// <summary>
    /// The entries are builder methods, not finished widgets, so each call of one makes a new
    /// widget.
    /// </summary>
    public static StringTypeSerializationDictionary ByTypeName() => new()
    {
        [NameOf<bool>()] = CheckBox,
        [NameOf<string>()] = Text,
        [NameOf<Vector2>()] = TwoAxes,
        [NameOf<Vector3>()] = ThreeAxes,
        [NameOf<byte>()] = Number<ByteSerialization>,
        [NameOf<sbyte>()] = Number<SbyteSerialization>,
        [NameOf<short>()] = Number<ShortSerialization>,
        [NameOf<ushort>()] = Number<UshortSerialization>,
        [NameOf<int>()] = Number<IntSerialization>,
        [NameOf<uint>()] = Number<UintSerialization>,
        [NameOf<long>()] = Number<LongSerialization>,
        [NameOf<ulong>()] = Number<UlongSerialization>,
        [NameOf<float>()] = Number<FloatSerialization>,
        [NameOf<double>()] = Number<DoubleSerialization>,
        [NameOf<decimal>()] = Number<DecimalSerialization>,
    };

    public static SceneObject Unknown()
    {
        var widget = new UnknownSerialization { inputField = Input("Value") };
        // No handler is subscribed either, so this field has no path back to the member.
        widget.inputField.Interactable = false;
        return Widget(widget, widget.inputField.SceneObject);
    }

    public static SceneObject Enumeration()
    {
        // The list starts without options; EnumSerialization fills it from the type of the first
        // value it displays.
        var list = TesterKit.Dropdown("Value", Width).Out(out Dropdown dropdown);
        var widget = new EnumSerialization { dropdown = dropdown };
        dropdown.Changed += widget.OnInputChanged;
        return Widget(widget, list);
    }

    /// <summary>
    /// Gives the full name, such as "System.Int32" for int, so a lookup must use that form and not
    /// the C# keyword.
    /// </summary>
    static string NameOf<T>() => typeof(T).ToString();

    static SceneObject CheckBox()
    {
        const float Size = TesterKit.ControlHeight;
        var box = Kit.Shape(TesterPalette.Button, TesterKit.Radius).Sized(Size, Size).Holding(Kit.Picture("icons/check", Size * 0.7f)
            .Out(out Image mark));
        var widget = new BoolSerialization { toggle = box.Add<Toggle>(), checkMark = mark };
        widget.toggle.Changed += widget.OnInputChanged;
        return Widget(widget, box);
    }

    static SceneObject Text()
    {
        var widget = new StringSerialization { inputField = Input("Value") };
        widget.inputField.Changed += widget.OnInputChanged;
        return Widget(widget, widget.inputField.SceneObject);
    }

    static SceneObject TwoAxes()
    {
        var widget = new Vector2Serialization { inputFieldX = Input("X"), inputFieldY = Input("Y") };
        widget.inputFieldX.Changed += widget.OnInputXChanged;
        widget.inputFieldY.Changed += widget.OnInputYChanged;
        return Widget(widget, widget.inputFieldX.SceneObject, widget.inputFieldY.SceneObject);
    }

    static SceneObject ThreeAxes()
    {
        var widget = new Vector3Serialization { inputFieldX = Input("X"), inputFieldY = Input("Y"), inputFieldZ = Input("Z") };
        widget.inputFieldX.Changed += widget.OnInputXChanged;
        widget.inputFieldY.Changed += widget.OnInputYChanged;
        widget.inputFieldZ.Changed += widget.OnInputZChanged;
        return Widget(widget, widget.inputFieldX.SceneObject, widget.inputFieldY.SceneObject, widget.inputFieldZ.SceneObject);
    }

    /// <summary>
    /// Serves all numeric types: slider and step buttons are built in each case, and SetupNumerics
    /// later hides those that the member does not ask for.
    /// </summary>
    static SceneObject Number<TWidget>() where TWidget : BaseNumericsSerialization, new()
    {
        const float KnobRoom = 24;
        var widget = new TWidget();
        var vars = widget.vars;
        // Widget and bridge share one vars object, so the parts assigned below reach both.
        var bridge = new NumericsSerializationBridge { numericsSerialization = widget, vars = vars };

        vars.inputField = Input("Value");
        vars.inputField.Changed += bridge.OnInputChanged;

        // The track is inset by 24 on either side, leaving the knob room at both ends. The
        // slider's range comes later, from SetupSlider.
        var track = Kit.Slider("Slider", 0, height: 48).Stretched(KnobRoom, 0, KnobRoom, 0);
        var slider = Kit.Frame(0, 48, track).Flexible();
        vars.slider = track.Require<Slider>();
        vars.slider.Changed += bridge.OnSliderInputChanged;
        // Lists the outer frame and not the track, so that hiding it removes the whole slot from
        // the row.
        vars.sliderContent.Add(slider);

        var minus = TesterKit.Button("-", bridge.DecreaseShifter, TesterKit.ControlHeight);
        var plus = TesterKit.Button("+", bridge.IncreaseShifter, TesterKit.ControlHeight);
        vars.shifterMinusButton = minus.Require<Button>();
        vars.shifterPlusButton = plus.Require<Button>();
        vars.shifterContent.AddRange(minus, plus);

        return Widget(widget, vars.inputField.SceneObject, slider, minus, plus).With(bridge);
    }

    /// <summary>
    /// Flexible, because the same field stands alone for a text but shares the row with other axes,
    /// or with a slider and buttons.
    /// </summary>
    static TextInput Input(string name) => TesterKit.Field(name, Width).Flexible().Require<TextInput>();

    static SceneObject Widget(TypeSerialization widget, params IEnumerable<SceneObject> controls) =>
        Kit.Row(Gap, controls).Named("Widget").Stretched().Aligned(Anchor.Right).With(widget);
}
