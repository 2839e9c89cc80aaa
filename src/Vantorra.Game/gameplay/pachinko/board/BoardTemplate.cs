/*
 * Builds the pachinko board's object tree in code. Build makes the fixed parts once, gives the
 * spawner references to them, and puts them all under one root. Walls and bucket parts are handed
 * over as methods instead, so that the spawner can make as many as it needs. Picture and Lettering
 * are shared with BucketTemplates.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Pachinko's one level, as it is before its spawner has filled it.</summary>
public static class BoardTemplate
{
    /// <summary>
    /// Half of the board's 10 units. The background's scale, the root and the two camera marks all
    /// use it, so they change together.
    /// </summary>
    const float HalfWidth = 5;
    const float ScoreHeight = 0.4f;
    const float CordLength = 1.5f;

    /// <summary>Where the parts wait for the spawner, which runs a frame after the level is loaded.</summary>
    static readonly Vector2 OutOfView = new(0, 20);

    /// <summary>
    /// Shared by the bumper's mesh and its collider, so that the ball bounces where the picture
    /// ends.
    /// </summary>
    static readonly Vector2 BumperSize = new(1.2f, 0.375f);

    /// <summary>
    /// Needs a GameManager with its pachinko manager in place, because the config is read from
    /// there.
    /// </summary>
    public static SceneObject Build()
    {
        var config = GameManager.Instance.pachinkoManager.PachinkoModeConfig;
        // A picture of one unit, scaled by 2 * 5 to cover the board's full width of 10.
        var background = Picture("Background", "pachinko/board", Vector2.One, BoardOrder.Background)
            .Placed(Vector2.Zero, scale: 2 * HalfWidth);
        var endZone = new SceneObject("End Zone", new FinishScript());
        var spawn = new SceneObject(ModeManager.DefaultSpawnName);
        var bumper = Bumper().Placed(OutOfView);
        var target = HangingTarget().Placed(OutOfView);
        // Has to exist before the coin spawner below, which takes its PachinkoScore component.
        var score = Score().Placed(new(0, ScoreHeight));
        // Empty parents, which the spawner fills with the walls, pegs and rewards it makes.
        var (walls, pegs, rewards) = (new SceneObject("Walls"), new SceneObject("Pegs"), new SceneObject("Rewards"));
        var flashes = new SceneObject("Hits", new PachinkoHitVisualizer { _hitSprite = Art.Get("pachinko/hit") });
        var coins = new SceneObject("Coins", new PachinkoCoinSpawner { _config = config, pachinkoScore = score.Require<PachinkoScore>() });
        var spawner = new PachinkoLevelSpawner
        {
            _config = config,
            _backgroundGlow = background.Transform,
            _endZoneTrigger = endZone.Transform,
            _spawn = spawn.Transform,
            _bumper = bumper.Transform,
            _target = target.Transform,
            _wallParent = walls.Transform,
            _pegParent = pegs.Transform,
            _rewardPegParent = rewards.Transform,
            _hitVisualizer = flashes.Require<PachinkoHitVisualizer>(),
            _coinSpawner = coins.Require<PachinkoCoinSpawner>(),
            _wallPrefab = Wall,
            _bucketWallPrefab = BucketTemplates.Divider,
            _bucketCornerPrefab = BucketTemplates.Corner,
            _bucketFloorPrefab = BucketTemplates.Floor,
            _bucketGlowPrefab = BucketTemplates.Glow,
            violetInGameMaterial = new("Violet") { Color = Palette.Experience.Lighter(0.65f) },
            greenInGameMaterial = new("Green") { Color = Palette.Confirm.Lighter(0.4f) },
        };
        // The spawner's references alone would not put the parts into the scene, so the root holds
        // each of them too. The last two objects are bare marks at x -5 and 5, under the names
        // that CameraBoundariesSetter defines for start and end.
        return PatternBehavior.Root("Pachinko Board", HalfWidth).With(spawner)
            .Holding(background.With(new SceneryCover()), endZone, spawn, bumper, target, score, walls, pegs, rewards, flashes, coins)
            .Holding(
                new SceneObject(CameraBoundariesSetter.startName).Placed(new(-HalfWidth, 0)),
                new SceneObject(CameraBoundariesSetter.endName).Placed(new(HalfWidth, 0)));
    }

    /// <summary>A sprite drawn at a size of its own. With no path, the sprite is given later.</summary>
    public static SceneObject Picture(string name, string? path, Vector2 size, int order) =>
        new(name, new SpriteRenderer { Sprite = path == null ? null : Art.Get(path), Size = size, SortingOrder = order });

    /// <summary>Outlined text whose letters are <paramref name="height"/> world units high.</summary>
    public static SceneObject Lettering(string text, float height, int order) => new("Text", new TextRenderer
    {
        Text = text,
        Format = new TextFormat { Size = height * 100, Weight = FontWeight.Black },
        Effect = Kit.TitleOutline,
        SortingOrder = order,
    });

    /// <summary>
    /// The cord runs up to an empty object 1.5 units above the target. Both ends hang under the
    /// target, so the cord comes along when the spawner moves it out of its waiting place. Its
    /// order of -20 keeps it behind the pegs.
    /// </summary>
    static SceneObject HangingTarget()
    {
        var cordTop = new SceneObject("Cord Top").Placed(new(0, CordLength));
        var cord = new LineRenderer { Color = Palette.Gold, Width = 0.04f, SortingOrder = BoardOrder.Flash };
        return TargetTemplate.Build(new LevelLook())
            .Holding(cordTop, new SceneObject("Cord", cord, new DrawLine { lr = cord, go = cordTop }));
    }

    static SceneObject Score()
    {
        // A height of 2.6 units becomes a text size of 260. The text starts empty, and its
        // renderer is handed to PachinkoScore.
        var number = Lettering("", 2.6f, BoardOrder.Score).Out(out TextRenderer text);
        // An outline would show through the faint letters.
        (text.Color, text.Effect) = (Palette.Cream, null);
        return new SceneObject("Score", new PachinkoScore { _text = text }).Holding(number);
    }

    /// <summary>
    /// Called anew for each wall. Unlike the bumper, neither mesh nor collider is given a size
    /// here, and the mesh is not created on awake, so the code that places the wall has to see to
    /// both.
    /// </summary>
    static SceneObject Wall()
    {
        // One order below the wall's own, 5 against 6, so that only what sticks out past the wall
        // is seen.
        var outline = new MeshRenderer { Color = Palette.Ink, SortingOrder = BoardOrder.Frame - 1 };
        return new SceneObject(
            "Wall",
            new MeshRenderer { Sprite = Art.Get("pachinko/wall"), SortingOrder = BoardOrder.Frame },
            new DeformableMesh2D { GridCount = (1, 80), _createOnAwake = false },
            new BoxCollider { Material = new() { Friction = 0, Bounciness = 0.5f } },
            new PachinkoWall { _deformableMesh2DOutline = outline }).Holding(new SceneObject("Outline", outline));
    }

    /// <summary>
    /// Bounces harder than a wall, 0.9 against 0.5, and without friction a hit does not slow the
    /// ball along the surface.
    /// </summary>
    static SceneObject Bumper() => new(
        "Bumper",
        new MeshRenderer { Sprite = Art.Get("world/bumper"), SortingOrder = WorldOrder.Bumper },
        new DeformableMesh2D { Size = BumperSize },
        new BoxCollider { Size = BumperSize, Material = new() { Friction = 0, Bounciness = 0.9f } },
        new PachinkoBumper());
}
