namespace Vantorra.Engine;

/// <summary>
/// Marks a backdrop that carries on past the screen's edges. Where the window's shape leaves bars beside the game's
/// screen, what this object and its children draw is drawn there again, mirrored across the edge. It suits skies, grounds
/// and shades; a control or a text would read backwards.
/// </summary>
public sealed class Surround : Component
{
    internal static bool Marks(Transform? element)
    {
        for (; element != null; element = element.Parent)
        {
            if (element.SceneObject.Get<Surround>() is { Enabled: true })
                return true;
        }

        return false;
    }
}
