/*
 * Keeps a list of the enabled grounds and, on each request, searches it from the latest enabled
 * backwards for one that covers the whole screen.
 */
namespace Vantorra.Engine;

/// <summary>Marks an element through which nothing shows. While one fills the screen unfaded, nothing under it is drawn.</summary>
public sealed class OpaqueGround : Component
{
    static readonly AppLocal<List<OpaqueGround>> enabled = new(() => []);

    internal static OpaqueGround? Covering => enabled.Value.FindLast(static ground => ground.FillsScreen());

    protected override void OnEnabled() => enabled.Value.Add(this);

    protected override void OnDisabled() => enabled.Value.Remove(this);

    bool FillsScreen()
    {
        for (var element = Transform; element != null; element = element.Parent)
        {
            // A faded group or a disabled canvas anywhere from the element itself up to the root
            // rules the ground out, since what lies beneath could then show.
            if (element.SceneObject.Get<CanvasGroup>() is { Enabled: true, Alpha: < 1 }
                || element.SceneObject.Get<Canvas>() is { Enabled: false })
                return false;
        }

        var area = RectTransform.WorldRect;
        return area.X <= 0 && area.Y <= 0 && area.XMax >= Screen.Width && area.YMax >= Screen.Height;
    }
}
