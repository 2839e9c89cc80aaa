/*
 * Builds a peg of each shape through one shared method, which joins the collider, the peg
 * component and a child object that holds the picture and the bonus text.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The three shapes of peg.</summary>
public static class PegTemplates
{
    public const float BarLength = 0.75f;

    const float BarThickness = 0.26f;
    const float Radius = 0.18f;

    public static SceneObject Round(PachinkoModeConfig config) => Peg(new PachinkoPeg(), config, new CircleCollider { Radius = Radius });

    public static SceneObject Bar(PachinkoModeConfig config) =>
        Peg(new PachinkoPegRect(), config, new CapsuleCollider { Size = new(BarLength, BarThickness) });

    public static SceneObject Triangle(PachinkoModeConfig config) =>
        Peg(new PachinkoPegTri(), config, new PolygonCollider { Points = [new(-0.23f, -0.15f), new(0.23f, -0.15f), new(0, 0.24f)] });

    static SceneObject Peg(PachinkoPeg peg, PachinkoModeConfig config, Collider shape)
    {
        // One material serves all the config's pegs, so the bounce that Apply sets reaches each of
        // them.
        shape.Material = config._mat;
        peg._config = config;
        peg._spriteRenderer = new SpriteRenderer { SortingOrder = BoardOrder.Peg };
        peg._bonusMultiplier = BoardTemplate.Lettering("x10", 0.25f, BoardOrder.PegText).Inactive();
        // The picture is a child so that a pulse can scale it without changing the collider on the
        // outer object.
        var visual = new SceneObject("Visual", peg._spriteRenderer).Holding(peg._bonusMultiplier);
        peg._visualTransform = visual.Transform;
        return new SceneObject("Peg", shape, peg).Holding(visual);
    }
}
