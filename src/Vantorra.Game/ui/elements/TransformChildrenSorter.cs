namespace Vantorra.Game.UI;

/// <summary>Puts its object's children in the order of their names.</summary>
public sealed class TransformChildrenSorter : Component
{
    public void SortChildrenByName()
    {
        foreach (var child in Transform.Children.OrderBy(child => child.SceneObject.Name))
            child.SetAsLastSibling();
    }
}
