/*
 * Makes the parts that buckets are built from and the rewards inside them, with a new object on
 * each call. Most pictures and all amounts start blank, because PachinkoLevelSpawner fills them in
 * once it knows the bucket. A reward has its trigger and peg on the root and its pictures below,
 * so the pictures can move while the trigger stays put. Coin and XP rewards share Amount; the skin
 * has a layout of its own.
 */
using static Vantorra.Game.Gameplay.BoardTemplate;
using static Vantorra.Game.Gameplay.PachinkoLevelSpawner;

namespace Vantorra.Game.Gameplay;

/// <summary>The parts of the buckets, and the rewards that stand in them.</summary>
public static class BucketTemplates
{
    const float FloorThickness = 0.32f;
    const float GlowHeight = 3;
    const float SkinSize = 1.5f;
    const float SkinLeap = 2.2f;

    /// <summary>
    /// A new material on each read, so that changing one part's material leaves the others as they
    /// are.
    /// </summary>
    static PhysicsMaterial Polished => new() { Friction = 0, Bounciness = 0.5f };

    /// <summary>Its top is round, so that nothing can lie on it.</summary>
    public static SceneObject Divider() => WorldParts.Picture("Bucket Wall", Art.Get("pachinko/divider"), BoardOrder.Frame + 1)
        .With(new CapsuleCollider { Size = new(WallThickness, BucketHeight), Offset = new(0, BucketHeight / 2), Material = Polished });

    /// <summary>
    /// Here and in the divider the collider is raised by half its height, so the object's position
    /// is its foot. The corner's also lies wholly to the right of that point; the spawner mirrors
    /// the one on the board's right side, so both reach inward.
    /// </summary>
    public static SceneObject Corner() => WorldParts.Picture("Bucket Corner", Art.Get("pachinko/corner"), BoardOrder.Frame + 1)
        .With(new BoxCollider
        {
            Size = new(WallThickness, BucketHeight),
            Offset = new(WallThickness / 2, BucketHeight / 2),
            Material = Polished,
        });

    /// <summary>
    /// Centred on its position, unlike the divider: 0.16 units lie above it and 0.16 below.
    /// </summary>
    public static SceneObject Floor() => Picture("Bucket Floor", "pachinko/floor", new(StripWidth, FloorThickness), BoardOrder.Frame + 2)
        .With(new BoxCollider { Size = new(StripWidth, FloorThickness), Material = Polished });

    /// <summary>
    /// Made without a sprite, since BuildBuckets picks one by the bucket's distance from the middle
    /// and stretches the strip to fit.
    /// </summary>
    public static SceneObject Glow() => Picture("Bucket Glow", null, new(StripWidth, GlowHeight), BoardOrder.BucketGlow);

    public static SceneObject CoinReward() =>
        Amount(
            PachinkoCoinRewardPeg.Tag,
            (trigger, picture, text) => new PachinkoCoinRewardPeg { col = trigger, spriteRenderer = picture, text = text });

    public static SceneObject XpReward() =>
        Amount(
            PachinkoXpRewardPeg.Tag,
            (trigger, picture, text) => new PachinkoXpRewardPeg { col = trigger, spriteRenderer = picture, text = text });

    public static SceneObject SkinReward()
    {
        var skin = Picture("Skin", null, new(SkinSize), BoardOrder.Reward)
            .Out(out SpriteRenderer picture)
            .With(new IdleMotion { SwayDegrees = 6 });
        var rays = Picture("Rays", "ui/rays", new(2.4f), BoardOrder.BucketGlow + 1).With(new UIRotatorCustom { rotationSpeed = -20 });
        // Over 0.6 seconds the prize rises 2.2 units and doubles in size. OutBack overshoots both
        // before it settles, so the prize briefly goes higher and grows larger than that.
        var leap = new AnimationClip("Leap", 0.6f, (animator, progress) =>
        {
            // Lifts the skin from order 2 to 12, in front of the frame and dividers it leaps past.
            picture.SortingOrder = BoardOrder.Coin;
            animator.Transform.LocalPosition = new(0, SkinLeap * Ease.OutBack(progress));
            animator.Transform.LocalScale = new(1 + Ease.OutBack(progress));
        });
        var peg = new PachinkoSkinRewardPeg
        {
            col = Trigger(),
            spriteRenderer = picture,
            animator = new Animator { Controller = new AnimatorController().OnTrigger(PachinkoSkinRewardPeg.PlayTrigger, leap) },
        };
        // The animator sits on Prize and not on the root, so the leap carries rays and skin along
        // but leaves the trigger in the bucket.
        return Reward(PachinkoSkinRewardPeg.Tag, peg).Holding(new SceneObject("Prize", peg.animator).Holding(rays, skin));
    }

    /// <summary>
    /// The caller supplies only the kind of peg. Icon and number stay empty until the spawner's
    /// ShowAmount sets them.
    /// </summary>
    static SceneObject Amount(string tag, Func<BoxCollider, SpriteRenderer, TextRenderer, PachinkoRewardPeg> makePeg)
    {
        var icon = Picture("Icon", null, new(0.9f), BoardOrder.Reward).Out(out SpriteRenderer picture).Placed(new(0, 0.24f));
        var number = Lettering("", 0.5f, BoardOrder.Reward + 1).Out(out TextRenderer text).Placed(new(0, -0.46f));
        return Reward(tag, makePeg(Trigger(), picture, text)).Holding(icon.With(new IdleMotion { BobHeight = 0.04f }), number);
    }

    static SceneObject Reward(string tag, PachinkoRewardPeg peg) => new("Reward", peg.col, peg) { Tag = tag };

    /// <summary>It reaches down to the floor, so that the fastest ball cannot pass through.</summary>
    static BoxCollider Trigger() => new() { IsTrigger = true, Size = Vector2.One, Offset = new(0, -0.5f) };
}
