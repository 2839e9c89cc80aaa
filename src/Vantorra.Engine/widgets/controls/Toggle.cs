namespace Vantorra.Engine;

/// <summary>A control that is on or off. In a group, switching one on switches the others off, and a click cannot leave all off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Raised by clicks and by <see cref="IsOn"/> alike, when the state changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised for every click, also one that changes nothing, and never for a change made by code.</summary>
    public event Action? Clicked;

    /// <summary>All toggles of the group, this one included.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            foreach (var other in Group ?? [])
            {
                if (value && other != this)
                    other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on) => isOn = on;

    public override void OnPointerClick(Vector2 point)
    {
        IsOn = Group != null || !IsOn;
        Clicked?.Invoke();
    }
}
