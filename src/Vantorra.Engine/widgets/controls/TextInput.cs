namespace Vantorra.Engine;

/// <summary>One line of text that the player edits. While it has the focus, it takes all keys.</summary>
public sealed class TextInput : Control
{
    const float BlinkSeconds = 1;

    static readonly AppLocal<TextInput?> focused = new();

    string current = "";
    int caret;

    /// <summary>Raised by every edit and by <see cref="Text"/> alike, when the text changes.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The focus was lost, by Enter or in any other way.</summary>
    public event Action<string>? EditEnded;

    public static TextInput? Focused => focused.Value;

    /// <summary>Shows the text. It is shifted sideways inside its parent to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required RectTransform Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Focused == this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => current;
        set
        {
            string before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetWithoutNotify(string? text)
    {
        bool wasAtEnd = caret == current.Length;
        Label.Text = current = text ?? "";
        caret = wasAtEnd ? current.Length : Math.Min(caret, current.Length);
    }

    public void Focus()
    {
        if (IsFocused)
            return;

        Focused?.Unfocus();
        focused.Value = this;
        caret = current.Length;
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        focused.Value = null;
        EditEnded?.Invoke(current);
    }

    public override void OnPointerClick(Vector2 point) => Focus();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    protected override void OnLateFrame()
    {
        Placeholder?.Enabled = current.Length == 0;
        Caret.SceneObject.SetActive(IsFocused && Time.UnscaledTime % BlinkSeconds < BlinkSeconds * 0.6f);
        float overflow = 0;
        if (IsFocused)
        {
            Caret.LocalPosition = Label.CaretAt(caret).Center;
            overflow = Math.Max(0, Caret.LocalPosition.X + Caret.Size.X - Label.RectTransform.Rect.XMax);
        }

        Label.RectTransform.AnchoredPosition = new Vector2(-overflow, 0);
    }

    internal void Type(string typed)
    {
        string added = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (CharacterLimit > 0 && current.Length + added.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;
            added += rune;
        }

        Replace(caret, caret, added);
    }

    internal void Press(Key key)
    {
        int previous = Math.Max(0, caret - (caret > 1 && char.IsLowSurrogate(current[caret - 1]) ? 2 : 1));
        int next = Math.Min(current.Length, caret + (caret < current.Length && char.IsHighSurrogate(current[caret]) ? 2 : 1));
        switch (key)
        {
            case Key.Backspace: Replace(previous, caret, ""); break;
            case Key.Delete: Replace(caret, next, ""); break;
            case Key.Left: caret = previous; break;
            case Key.Right: caret = next; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = current.Length; break;
            case Key.Escape: Unfocus(); break;
            case Key.Enter:
                Submitted?.Invoke(current);
                Unfocus();
                break;
        }
    }

    void Replace(int start, int end, string with)
    {
        if (start == end && with.Length == 0)
            return;

        Label.Text = current = current[..start] + with + current[end..];
        caret = start + with.Length;
        Changed?.Invoke(current);
    }
}
