namespace Vantorra.Engine;

/// <summary>An element whose rectangle answers the pointer.</summary>
public abstract class Control : Component
{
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

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The pointer went down and up on this control without dragging anything.</summary>
    public abstract void OnPointerClick(Vector2 point);
}
