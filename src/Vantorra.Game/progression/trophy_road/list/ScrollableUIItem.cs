namespace Vantorra.Game.Progression;

/// <summary>A cell of a pooled list. The same cell shows one index after another.</summary>
public class ScrollableUIItem : Component
{
    public virtual void Init(int index)
    {
    }
}
