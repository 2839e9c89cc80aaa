namespace Vantorra.Engine;

/// <summary>
/// Marks a backdrop whose colours carry on past the screen's edges. Where the window's shape leaves bars beside the game's
/// screen, they take the sky of the marked grounds and shades that are drawn: a box gives its own colours, and anything
/// else gives <see cref="Colors"/>. A ground that fills the screen sets both colours; a translucent one tints them.
/// </summary>
public sealed class Surround : Component
{
    static readonly AppLocal<List<Surround>> inWorld = new(() => []);

    /// <summary>The colours at the top and at the bottom of the screen.</summary>
    public Func<(Color Top, Color Bottom)>? Colors { get; init; }

    /// <summary>The sky of the world's marked objects, of which the last enabled one counts.</summary>
    internal static BarSky? WorldSky =>
        inWorld.Value.FindLast(static surround => surround.Colors != null) is { } last ? new BarSky(last.Colors!()) : null;

    /// <summary>A tint of the sky under it, as much as this element shows.</summary>
    internal BarSky Over(BarSky under, float alpha) => (Colors?.Invoke() ?? SceneObject.Get<Box>()?.Faces) is { } faces
        ? under.Under(faces, alpha)
        : under;

    protected override void OnEnabled()
    {
        if (Transform is not global::Vantorra.Engine.RectTransform)
            inWorld.Value.Add(this);
    }

    protected override void OnDisabled() => inWorld.Value.Remove(this);
}
