namespace Vantorra.Game.Progression;

/// <summary>The pictures that a <see cref="SkinAnimatorManager"/> brings to life.</summary>
public static class SkinFigureLayout
{
    public static SceneObject Worn(float size) => Build(size, followsSelection: true);

    /// <summary>A place on turning light for the item given to <see cref="SkinAnimatorManager.Present"/>.</summary>
    public static SceneObject Showcase(float size) => Kit.Frame(size, size, Kit.Rays(size * 1.3f), Build(size, followsSelection: false));

    static SceneObject Build(float size, bool followsSelection)
    {
        var animator = new Animator { UnscaledTime = true };
        return Kit.Picture((Sprite?)null, size)
            .Named("Figure")
            .With(animator, new SkinAnimatorManager { animator = animator, autoSetEquippedSkin = followsSelection });
    }
}
