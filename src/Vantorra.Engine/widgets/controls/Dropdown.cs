namespace Vantorra.Engine;

/// <summary>A choice from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    const int ListSortingOrder = 30_000;

    SceneObject? list;
    int current;
    bool isBlank;

    /// <summary>Raised by a pick and by <see cref="Value"/> alike, when the choice changes.</summary>
    public event Action<int>? Changed;

    /// <summary>Builds the open list, placed on a canvas of its own; its rows call <see cref="Pick"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public required Label Caption { get; init; }

    public List<string> Options { get; } = [];

    public bool IsOpen => list.IsAlive();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Clamp(current, 0, Math.Max(0, Options.Count - 1));
        set
        {
            int? before = isBlank ? null : Value;
            SetWithoutNotify(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetWithoutNotify(int value) => (current, isBlank) = (value, false);

    /// <summary>Shows no option until one is chosen, and then any of them counts as a change.</summary>
    public void ClearChoice() => isBlank = true;

    public void Pick(int index)
    {
        Close();
        Value = index;
    }

    public void Close() => list?.Destroy();

    public override void OnPointerClick(Vector2 point)
    {
        Close();
        list = Scene.Add(SceneObject.Element(
            "Dropdown List",
            new Canvas { SortingOrder = ListSortingOrder },
            new CanvasScaler(),
            new Button(Close))
            .Holding(BuildList(this)));
    }

    protected override void OnLateFrame() => Caption.Text = Options.Count > 0 && !isBlank ? Options[Value] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
