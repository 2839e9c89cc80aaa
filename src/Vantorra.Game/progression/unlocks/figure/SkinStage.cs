namespace Vantorra.Game.Progression;

/// <summary>A silhouette that wobbles as it fills and bursts into the skin itself. Its clips make up the screens' animators.</summary>
public sealed class SkinStage
{
    readonly SceneObject figure;
    readonly SceneObject burst;

    public SkinStage(float size)
    {
        var silhouette = SkinSilhouette.Build(size);
        var dancer = PopUpSkinAnimated.Build(size);
        Silhouette = silhouette.Require<SkinSilhouette>();
        Dancer = dancer.Require<PopUpSkinAnimated>();

        // A card leaves room for a hat, so the figure's middle lies below the picture's.
        figure = Kit.Frame(size, size, silhouette, dancer).CenteredAt(Anchor.Center, 0, size * 0.08f);
        burst = RewardEffects.Build("confetti").Inactive();
        Root = Kit.Frame(size, size, burst, figure).Named("Skin");
        Show(revealed: false, Vector2.One);
    }

    public SceneObject Root { get; }

    public SkinSilhouette Silhouette { get; }

    public PopUpSkinAnimated Dancer { get; }

    public AnimationClip Still(string name) => new(name, 0, (_, _) => Show(revealed: false, Vector2.One));

    public AnimationClip Wobble(string name, bool loop) => new(name, loop ? 0.25f : 0.5f, (_, t) =>
    {
        float squash = 0.04f * MathF.Sin(t * MathF.Tau * (loop ? 1 : 2));
        Show(revealed: false, new Vector2(1 + squash, 1 - squash));
    })
    {
        Loop = loop,
    };

    /// <summary>The silhouette ducks, and the skin jumps out of it in confetti.</summary>
    public AnimationClip Reveal(string name, Action? ended = null) => new(name, 0.5f, (_, t) =>
    {
        const float Turn = 0.3f;
        const float Ducked = 0.7f;
        float swell = t < Turn ? 1 - Ease.In(t / Turn) : Ease.OutBack((t - Turn) / (1 - Turn));
        Show(revealed: t >= Turn, new Vector2(float.Lerp(Ducked, 1, swell)));
        burst.SetActive(t >= Turn);
    })
    {
        Ended = _ => ended?.Invoke(),
    };

    public AnimationClip Appear(string name) => new(name, 0.45f, (_, t) => Show(revealed: true, new Vector2(Ease.OutBack(t))));

    void Show(bool revealed, Vector2 scale)
    {
        Silhouette.SceneObject.SetActive(!revealed);
        Dancer.skinImage.Color = revealed ? Color.White : Color.Clear;
        figure.Transform.LocalScale = scale;
    }
}
