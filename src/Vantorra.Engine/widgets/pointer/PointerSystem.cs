namespace Vantorra.Engine;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and scrolls of interface elements.</summary>
public static class PointerSystem
{
    const float DragThreshold = 24;

    static readonly AppLocal<State> state = new(() => new State());

    /// <summary>The topmost element that stops the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point) => HitTesting.Search(point, null);

    /// <summary>Every element that would stop the pointer at a screen point, topmost first.</summary>
    public static List<SceneObject> HitAll(Vector2 point)
    {
        List<SceneObject> hits = [];
        HitTesting.Search(point, hits);
        return hits;
    }

    /// <summary>The control that a press at a screen point would reach, interactable or not.</summary>
    public static Control? ControlAt(Vector2 point) => Nearest<Control>(HitTest(point), static control => control.Enabled);

    /// <summary>The part of an element that can be seen, in screen pixels; null when it is hidden, transparent or clipped away.</summary>
    public static Rect? VisibleArea(SceneObject element) => AreaOf(StateOf(element.Transform, false));

    /// <summary>
    /// The part of an element that could be seen before it was switched off, as <see cref="VisibleArea"/>; null when it
    /// was not in sight, or its canvas has gone too.
    /// </summary>
    public static Rect? AreaLeft(SceneObject element) => AreaOf(StateOf(element.Transform, true));

    static Rect? AreaOf(ElementState? state) =>
        state is { Alpha: > 0 } shown && shown.Bounds.Intersection(shown.Clip) is { Width: > 0, Height: > 0 } area ? area : null;

    internal static void Process()
    {
        var pointer = state.Value;
        var point = Input.PointerPosition;
        var under = ControlAt(point);
        if (pointer.Hovered != under)
            pointer.Hovered?.IsHovered = false;
        pointer.Hovered = under;
        under?.IsHovered = true;

        if (Input.PointerDown)
            Press(pointer, under, point);
        else if (Input.PointerHeld || Input.PointerUp)
            Move(pointer, point);
        if (Input.PointerUp)
            Release(pointer, under, point);
    }

    internal static void Scroll(float notches) =>
        Nearest<ScrollView>(HitTest(Input.PointerPosition), static view => view.TakesWheel)?.Scroll(notches);

    static void Press(State pointer, Control? under, Vector2 point)
    {
        if (TextInput.Focused != under)
            TextInput.Focused?.Unfocus();

        pointer.Origin = point;
        pointer.Source = HitTest(point);
        pointer.Source?.GetInParents<ScrollView>()?.StopMovement();
        pointer.Pressed = under is { IsInteractable: true } && under.TakesPressFrom(Input.PressBegan) ? under : null;
        pointer.Pressed?.IsPressed = true;
    }

    static void Move(State pointer, Vector2 point)
    {
        if (pointer.Source != null && Vector2.Distance(point, pointer.Origin) > DragThreshold)
            BeginDrag(pointer, point);
        if (pointer.Dragged.IsAlive())
            pointer.Dragged.Drag(point);
    }

    static void BeginDrag(State pointer, Vector2 point)
    {
        var travel = Vector2.Abs(point - pointer.Origin);
        var axis = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        pointer.Dragged = Nearest<IDragHandler>(pointer.Source, handler => handler.AcceptsDrag(axis));
        pointer.Source = null;
        if (pointer.Dragged == null)
            return;

        pointer.Pressed?.IsPressed = false;
        pointer.Pressed = null;
        pointer.Dragged.BeginDrag(pointer.Origin);
    }

    static void Release(State pointer, Control? under, Vector2 point)
    {
        var (pressed, dragged) = (pointer.Pressed, pointer.Dragged);
        (pointer.Pressed, pointer.Dragged, pointer.Source) = (null, null, null);
        pressed?.IsPressed = false;
        if (dragged.IsAlive())
            dragged.EndDrag();
        // What opened since the press began, also around the pressed control, is not what the player aimed at.
        if (pressed is { IsInteractable: true } && pressed == under && pressed.TakesPressFrom(Input.PressBegan))
            pressed.OnPointerClick(point);
    }

    static T? Nearest<T>(SceneObject? start, Func<T, bool> accepts) where T : class
    {
        for (var element = start; element != null; element = element.Transform.Parent?.SceneObject)
        {
            foreach (var component in element.Components)
            {
                if (component.IsActiveAndEnabled && component is T candidate && accepts(candidate))
                    return candidate;
            }
        }

        return null;
    }

    static ElementState? StateOf(Transform element, bool evenIfOff)
    {
        if (element.SceneObject.Get<Canvas>() is { } canvas && Canvas.Shown.Contains(canvas))
            return ElementState.Above(canvas).Enter(element, evenIfOff);
        if (element.Parent == null || StateOf(element.Parent, evenIfOff) is not { } parent)
            return null;
        return (element.Parent.SceneObject.Get<Clip>() is { Enabled: true } ? parent.Clipped() : parent).Enter(element, evenIfOff);
    }

    sealed class State
    {
        public Control? Hovered, Pressed;
        public IDragHandler? Dragged;

        /// <summary>The pressed element, for as long as the press may still become a drag.</summary>
        public SceneObject? Source;
        public Vector2 Origin;
    }
}
