/*
 * Builds the kit's input controls: each method makes the visible parts, hands the control
 * references to those it must move or fill, and returns one sized element that holds them. Field
 * and Dropdown share the FieldBox look and clip their text, while Switch and Slider share Track
 * and Knob. A dropdown's list is built by OptionList, through the BuildList callback, from the
 * options and the field's place at that time.
 */
namespace Vantorra.Game.UI;

public static partial class Kit
{
    /// <summary>
    /// Also the side inset of the text, which keeps it clear of the rounded corners.
    /// </summary>
    const float FieldRadius = 24;
    const int MostOptionsInView = 9;

    /// <summary>An on-off switch; its control is a <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(string name, bool isOn = false, Action<bool>? onChanged = null, float height = 80)
    {
        var toggle = new Toggle { IsOn = isOn };
        // Subscribed after IsOn is set, so the starting value does not reach onChanged.
        toggle.Changed += onChanged;
        var knob = Knob(height - 12);
        return SceneObject.Element(name, toggle, Track(), new SwitchLook { Knob = knob.RectTransform })
            .Sized(height * 1.8f, height)
            .Holding(knob);
    }

    /// <summary>A <see cref="Engine.Slider"/> from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static SceneObject Slider(string name, float width, float min = 0, float max = 1, float height = 64)
    {
        var fill = Shape(Palette.Neutral, Box.Round).Stretched(0, OutlineWidth, 0, OutlineWidth);
        var knob = Knob(height - 8);
        // At the default height of 64 the knob is 56 across and the track, inset by 16 above and
        // below, is 32 high.
        return SceneObject.Element(name, new Slider { Min = min, Max = max, Fill = fill.RectTransform, Handle = knob.RectTransform })
            .Sized(width, height)
            .Holding(SceneObject.Element("Track", Track()).Stretched(0, height / 4, 0, height / 4).Holding(fill), knob);
    }

    /// <summary>A <see cref="TextInput"/>.</summary>
    public static SceneObject Field(string name, float width, string placeholder = "", float height = 112, float size = TextSize.Body)
    {
        var caret = Shape(Palette.Gold, Box.Round).Sized(5, size * 1.15f);
        var text = Text("", size).Stretched().Aligned(Anchor.Left).Holding(caret).Out(out Label label);
        var hint = Text(placeholder, size, Palette.Disabled).Stretched().Aligned(Anchor.Left);
        // Rich text is off so that typed markup shows as plain characters.
        label.Format = label.Format with { RichText = false, MinSize = 0 };
        var input = new TextInput { Label = label, Caret = caret.RectTransform, Placeholder = hint.Require<Label>() };
        return SceneObject.Element(name, input, FieldBox())
            .Sized(width, height)
            .Holding(Group("Text Area", hint, text).Stretched(FieldRadius, 0, FieldRadius, 0).With(new Clip()));
    }

    /// <summary>A <see cref="Engine.Dropdown"/>.</summary>
    public static SceneObject Dropdown(
        string name,
        float width,
        IEnumerable<string> options,
        float height = 88,
        float size = TextSize.Small)
    {
        var caption = Text("", size).Stretched().Aligned(Anchor.Left);
        var dropdown = new Dropdown { Caption = caption.Require<Label>(), BuildList = owner => OptionList(owner, height, size) };
        dropdown.Options.AddRange(options);
        // The text's right inset equals the field's height, which leaves a square at that end for
        // the arrow.
        return SceneObject.Element(name, dropdown, FieldBox())
            .Sized(width, height)
            .Holding(
                Group("Text Area", caption).Stretched(FieldRadius, 0, height, 0).With(new Clip()),
                Picture("icons/arrow-down", height * 0.45f).At(Anchor.Right, -FieldRadius));
    }

    /// <summary>
    /// The list opens scrolled to 1 - Value / (Count - 1): of five options the first gives 1, the
    /// third 0.5 and the last 0. The floor of 1 under the division keeps a lone option from
    /// dividing zero by zero.
    /// </summary>
    static SceneObject OptionList(Dropdown dropdown, float rowHeight, float size)
    {
        const float Inset = 12;
        var field = dropdown.RectTransform.WorldRect;
        // Three options in rows of 88 give 3 * 88 + 24 = 288; twelve are capped at nine rows, 816,
        // and the rest scroll.
        float height = Math.Min(dropdown.Options.Count, MostOptionsInView) * rowHeight + 2 * Inset;

        // The list grows leftwards for options that are longer than the field.
        float widestText = dropdown.Options.Select(option => Text(option, size).Require<Label>().PreferredWidth).DefaultIfEmpty().Max();
        // Four insets are the list's and the row's padding on both sides, so a text 500 wide asks
        // for 548. The inner limit stops the left edge at the screen margin, and the outer one
        // keeps the list at least as wide as the field.
        float width = Math.Max(field.Width, Math.Min(widestText + 4 * Inset, field.XMax - Margin));
        var rows = dropdown.Options.Select((option, index) =>
            Shape(index == dropdown.Value ? Palette.Card : Color.Clear, FieldRadius - Inset)
                .Named(option)
                .Sized(width - 2 * Inset, rowHeight)
                .With(new Button(() => dropdown.Pick(index)))
                .Holding(Text(option, size).Stretched(Inset, 0, Inset, 0).Aligned(Anchor.Left)));
        // The right edges line up, and the list hangs below the field: with field.Y at 500 and a
        // height of 288 it starts at 212. Where that would fall under Margin, it is pushed up and
        // may cover the field.
        var options = SceneObject.Element("Options", FieldBox())
            .Sized(width, height)
            .At(Anchor.BottomLeft, field.XMax - width, Math.Max(Margin, field.Y - height))
            .Holding(List(0, rows).Stretched(Inset).Out(out ScrollView view));

        // It opens with the present choice in view.
        return options.With(new WhenShown(() =>
            view.VerticalNormalizedPosition = 1 - (float)dropdown.Value / Math.Max(1, dropdown.Options.Count - 1)));
    }

    static Box FieldBox() => new() { Color = Palette.Well, Radius = FieldRadius, OutlineColor = Palette.Quiet, OutlineWidth = 4 };

    static Box Track() => new() { Color = Palette.Well, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth };

    static SceneObject Knob(float size) =>
        SceneObject.Element("Knob", new Box { Color = Palette.Cream, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = 4 })
            .Sized(size, size);
}
