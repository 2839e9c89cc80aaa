namespace Vantorra.Engine;

/// <summary>An element whose rectangle answers the pointer.</summary>
public abstract class Control : Component
{
    double appearedAt = double.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and under no group that forbids interaction.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var element = Transform; element != null; element = element.Parent)
            {
                if (element.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    /// <summary>
    /// Whether a press that began at this real time may work the control. A control that has just appeared, or has just
    /// taken another meaning, or lies in a card that has just opened (see <see cref="PressGuard"/>), takes none that began
    /// within <see cref="PressGuard.DeafSeconds"/> of that.
    /// </summary>
    public bool TakesPressFrom(double began) => began >= ListensFrom;

    /// <summary>The real time from which the control takes presses.</summary>
    public double ListensFrom
    {
        get
        {
            double from = appearedAt + PressGuard.DeafSeconds;
            for (var element = Transform; element != null; element = element.Parent)
            {
                if (element.SceneObject.Get<PressGuard>() is { Enabled: true } guard)
                    from = Math.Max(from, guard.TakesPressesFrom);
            }

            return from;
        }
    }

    /// <summary>
    /// The control means something else from now on, as when a button takes a new caption or action in place of the
    /// old: it is deaf for a moment, as if it had just appeared.
    /// </summary>
    public void Renew() => appearedAt = Time.RealTime;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The pointer went down and up on this control without dragging anything.</summary>
    public abstract void OnPointerClick(Vector2 point);

    /// <summary>An override must call this: a control that pops up under the finger must not take a tap meant for what was there.</summary>
    protected override void OnEnabled() => appearedAt = Time.RealTime;
}
