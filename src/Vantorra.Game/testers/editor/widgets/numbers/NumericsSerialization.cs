/*
 * Turns typing, slider moves and button steps into a value of T within the member's limits.
 * SetupNumerics comes first: it reads limits, slider and step from the attribute. Typing and
 * sliding then meet in OnInputChanged, the buttons in ChangeShifter, and both end in SetValue,
 * which writes the member and brings slider and field into line. DisplayValue goes the other way
 * and does not notify, so it writes nothing. Limits are kept and compared as floats, whatever T
 * is.
 */
using System.Globalization;

namespace Vantorra.Game.Testers;

/// <summary>A number in a field, with the slider, limits and step buttons that its member asks for.</summary>
public abstract class NumericsSerialization<T> : BaseNumericsSerialization where T : struct, INumber<T>, IMinMaxValue<T>
{
    static readonly Vector2 FavoriteHandleScale = new(0.15f, 0.75f);

    /// <summary>
    /// The step as a T, read once in SetupShifter; it stays zero for a member without step buttons.
    /// </summary>
    T shifterTValue;

    public T defaultMin => T.MinValue;

    public T defaultMax => T.MaxValue;

    public virtual bool WholeNumbers => true;

    static bool IsUnsigned => T.IsZero(T.MinValue);

    public override void SetupNumerics(ParentEditableExposeAttribute attribute)
    {
        vars.useSlider = attribute.Slider;
        // The extremes of float mean that no limit was given. A slider needs two ends, so it turns
        // both limits on regardless.
        vars.useMin = vars.useSlider || attribute.Min > float.MinValue;
        vars.useMax = vars.useSlider || attribute.Max < float.MaxValue;
        // Limits are narrowed to the range of T: for a byte, a minimum of -10 becomes 0 and a
        // maximum of 300 becomes 255.
        if (vars.useMin)
            vars.min = Math.Max(attribute.Min, GetFloatValue(defaultMin));
        if (vars.useMax)
            vars.max = Math.Min(attribute.Max, GetFloatValue(defaultMax));
        if (vars.slider is not { } slider)
            return;

        // Must follow the limits above, which become the ends of the slider.
        SetupSlider(slider);
        SetupShifter(attribute);
        if (cell is { isInFavoriteView: true } && (vars.useSlider || vars.useShifter))
            vars.inputField.Label.Format = vars.inputField.Label.Format with { MinSize = TextSize.Smallest };
    }

    public override void DisplayValue(object? o)
    {
        // The boxed type must match exactly: an int given to the widget of a long only logs a
        // warning.
        if (o is not T value)
        {
            WarnOfCast(o, typeof(T));
            return;
        }

        vars.inputField.SetWithoutNotify(value.ToString());
        ShowOnSlider(value);
    }

    public override void SetReadOnly(bool readOnly)
    {
        SetReadOnly(vars.inputField, readOnly);
        SetReadOnly(vars.slider, vars.slider?.Handle?.SceneObject.Get<Graphic>(), readOnly);
        foreach (var button in (Button?[])[vars.shifterPlusButton, vars.shifterMinusButton])
            SetReadOnly(button, button?.SceneObject.GetInChildren<Label>(), readOnly);
    }

    /// <summary>
    /// Takes the path of typed text, so parsing and limits are the same. SetValue then updates the
    /// field, whose text still shows the old number.
    /// </summary>
    public override void OnSliderInputChanged(float val) => OnInputChanged(TextOf(val));

    public override void OnInputChanged(string str)
    {
        // An emptied field counts as 0, which the limits may still raise: with a minimum of 5 the
        // member gets 5.
        if (str.Length == 0)
            vars.inputField.SetWithoutNotify(str = "0");
        // Text such as "-" or "1." stays in the field and the member keeps its value until more is
        // typed.
        if (IsHalfTyped(str))
            return;

        // A parameter must parse as it stands and skips the limits: 300 for a byte logs an error
        // and changes nothing. A member's number is limited by ClampValue.
        if (cell is { IsParameter: true } ? ReadExactly(str, out T value) : GetValue(str, out value))
            SetValue(value);
    }

    public override void IncreaseShifter() => ChangeShifter(value => value + shifterTValue);

    /// <summary>
    /// Unsigned types stop at zero: for a byte, 3 - 5 would otherwise wrap round to 254.
    /// </summary>
    public override void DecreaseShifter() => ChangeShifter(value => IsUnsigned && value < shifterTValue ? T.Zero : value - shifterTValue);

    static float GetFloatValue(T value) => float.CreateSaturating(value);

    /// <summary>Whole values are written out, since no integer type reads an exponent.</summary>
    static string TextOf(float value) => value.ToString(float.IsInteger(value) ? "F0" : null);

    static bool IsHalfTyped(string text) =>
        text == "-" || text.EndsWith('.') || text.EndsWith(NumberFormatInfo.CurrentInfo.NumberDecimalSeparator, StringComparison.Ordinal);

    /// <summary>A number beyond the type's range reads as its nearest limit.</summary>
    static bool Read(string text, out T value) => text.TryParse(out value) || ReportUnreadable(text);

    static bool ReadExactly(string text, out T value) => T.TryParse(text, CultureInfo.CurrentCulture, out value) || ReportUnreadable(text);

    static bool ReportUnreadable(string text)
    {
        Log.Error($"Couldn't parse '{text}' to {typeof(T)}");
        return false;
    }

    void SetupSlider(Slider slider)
    {
        vars.sliderContent.ForEach(part => part.SetActive(vars.useSlider));
        if (!vars.useSlider)
            return;

        slider.Min = vars.min;
        slider.Max = vars.max;
        slider.WholeNumbers = WholeNumbers;
        if (cell is not { isInFavoriteView: true } || slider.Handle is not { } handle)
            return;

        handle.SceneObject.Get<Box>()?.Radius = 0;
        handle.LocalScale = FavoriteHandleScale;
    }

    void SetupShifter(ParentEditableExposeAttribute attribute)
    {
        vars.useShifter = attribute.Shifter;
        vars.shifterContent.ForEach(part => part.SetActive(vars.useShifter));
        if (!vars.useShifter)
            return;

        vars.shifterValue = attribute.ShifterValue;
        // Going through text keeps the step as written: 0.1 becomes 0.1 as a double, where a
        // direct conversion from float would give about 0.100000001.
        Read(TextOf(vars.shifterValue), out shifterTValue);
    }

    /// <summary>Whole numbers wrap round before they are limited.</summary>
    void ChangeShifter(Func<T, T> step)
    {
        // Starts from the number in the field, limited first, and not from the member. Unreadable
        // text ends the step.
        if (!GetValue(vars.inputField.Text, out T value))
            return;

        // Decimal arithmetic throws when it overflows; the value then stays as it was.
        try
        {
            value = step(value);
        }
        catch (OverflowException overflow)
        {
            Log.Error(overflow.Message);
            return;
        }

        if (ClampValue(ref value))
            SetValue(value);
    }

    bool GetValue(string text, out T value) => Read(text, out value) && ClampValue(ref value);

    /// <summary>False when the limit that applies is no value of the type.</summary>
    bool ClampValue(ref T value)
    {
        // The limit replaces the number: with a maximum of 10, 25 becomes 10. The limit is read
        // from text, as the step is.
        if (vars.useMin && GetFloatValue(value) < vars.min)
            return Read(TextOf(vars.min), out value);
        if (vars.useMax && GetFloatValue(value) > vars.max)
            return Read(TextOf(vars.max), out value);
        return true;
    }

    void SetValue(T value)
    {
        ChangeValue(value);
        ShowOnSlider(value);

        // "1.0" must stay as it is, or 1.05 could never be typed.
        if (!T.TryParse(vars.inputField.Text, CultureInfo.CurrentCulture, out T shown) || shown != value)
            vars.inputField.SetWithoutNotify(value.ToString());
    }

    void ShowOnSlider(T value)
    {
        // A notification would come back through OnSliderInputChanged and write the member again,
        // rounded to a float.
        if (vars.useSlider)
            vars.slider?.SetWithoutNotify(GetFloatValue(value));
    }
}
