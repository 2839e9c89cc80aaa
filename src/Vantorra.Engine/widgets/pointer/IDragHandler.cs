namespace Vantorra.Engine;

/// <summary>A component that can be dragged. A drag goes to the nearest one above the pressed element that accepts it.</summary>
public interface IDragHandler : IDestroyable
{
    bool AcceptsDrag(Axis axis);

    void BeginDrag(Vector2 point);

    void Drag(Vector2 point);

    void EndDrag();
}
