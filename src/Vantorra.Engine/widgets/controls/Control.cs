namespace Vantorra.Engine;

/// <summary>An element whose rectangle answers the pointer.</summary>
public abstract class Control : Component
{
    /// <summary>Where controls went out of sight lately, so that one appearing there is known to take another's place.</summary>
    static readonly AppLocal<List<Vacancy>> vacancies = new(() => []);

    double appearedAt = double.NegativeInfinity;
    double renewedAt = double.NegativeInfinity;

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
    /// Whether a press that began at this real time may work the control. A control in a card that has just opened (see
    /// <see cref="PressGuard"/>), one that has just taken another meaning in place, and one that has just appeared where
    /// another control just was, take none that began within <see cref="PressGuard.DeafSeconds"/> of that. A control
    /// that appears where nothing could be tapped listens at once: no tap can have been aimed at that spot.
    /// </summary>
    public bool TakesPressFrom(double began) => began >= ListensFrom;

    /// <summary>The real time from which the control takes presses.</summary>
    public double ListensFrom
    {
        get
        {
            double from = renewedAt + PressGuard.DeafSeconds;
            double shownAt = appearedAt;
            for (var element = Transform; element != null; element = element.Parent)
            {
                if (element.SceneObject.Get<PressGuard>() is { Enabled: true } guard)
                    (from, shownAt) = (Math.Max(from, guard.TakesPressesFrom), Math.Max(shownAt, guard.UncoveredAt));
            }

            return TookAnothersPlace(shownAt) ? Math.Max(from, shownAt + PressGuard.DeafSeconds) : from;
        }
    }

    /// <summary>
    /// The control means something else from now on, as when a button takes a new caption or action in place of the
    /// old: it is deaf for a moment, as if it had just appeared. A control out of sight has no meaning to lose.
    /// </summary>
    public void Renew()
    {
        if (IsActiveAndEnabled)
            renewedAt = Time.RealTime;
    }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The pointer went down and up on this control without dragging anything.</summary>
    public abstract void OnPointerClick(Vector2 point);

    /// <summary>An override must call this: a control that pops up under the finger must not take a tap meant for what was there.</summary>
    protected override void OnEnabled()
    {
        appearedAt = Time.RealTime;
        renewedAt = double.NegativeInfinity;
    }

    /// <summary>An override must call this, so that what appears in its place knows it.</summary>
    protected override void OnDisabled()
    {
        if (PointerSystem.AreaLeft(SceneObject) is { } area)
            Leave(area);
    }

    static void Leave(Rect area)
    {
        var list = vacancies.Value;
        list.RemoveAll(static vacancy => Time.RealTime - vacancy.At > 2 * PressGuard.DeafSeconds);
        list.Add(new Vacancy(area, Time.RealTime));
    }

    /// <summary>
    /// The controls under an element go out of use now, though they may still be seen leaving, as a closing card's do:
    /// what comes into sight in their place must not take a tap aimed at them.
    /// </summary>
    public static void Vacate(SceneObject root)
    {
        foreach (var control in root.GetAllInChildren<Control>())
        {
            if (control.IsInteractable && PointerSystem.VisibleArea(control.SceneObject) is { } area)
                Leave(area);
        }
    }

    // Asked again while the answer matters, because a control that has just appeared may not be laid out yet.
    bool TookAnothersPlace(double shownAt)
    {
        if (Time.RealTime >= shownAt + PressGuard.DeafSeconds)
            return false;
        if (PointerSystem.VisibleArea(SceneObject) is not { } area)
            return true;

        foreach (var vacancy in vacancies.Value)
        {
            if (vacancy.At >= shownAt - PressGuard.DeafSeconds && vacancy.Area.Overlaps(area))
                return true;
        }

        return false;
    }

    readonly record struct Vacancy(Rect Area, double At);
}
