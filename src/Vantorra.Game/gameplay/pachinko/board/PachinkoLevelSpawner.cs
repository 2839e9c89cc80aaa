/*
 * Sets up the physics and the camera, then fills the visible area with a board. Init runs the
 * steps in order: the camera's boundaries are set before its view is read, and that one rectangle
 * then places the pegs, buckets, walls and starting objects. Spawned pegs collect in a shared
 * list, from which the bonus pegs are drawn.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Builds a board at its first frame, fitted to what the camera shows.</summary>
public sealed partial class PachinkoLevelSpawner : Component
{
    public const float BucketHeight = 1.75f;
    public const float WallThickness = 0.16f;

    /// <summary>The width of the templates that are stretched to fit: the glows and the floors.</summary>
    public const float StripWidth = 0.1f;

    const float MaxTranslation = 1.5f;
    const float MaxRotation = 10;
    const float BumperFromTarget = 2;

    static readonly Vector2 BackdropShape = new(750, 1335);

    public required PachinkoModeConfig _config;
    public required Transform _backgroundGlow, _endZoneTrigger, _spawn, _bumper, _target;
    public required Transform _wallParent, _pegParent, _rewardPegParent;
    public required PachinkoHitVisualizer _hitVisualizer;
    public required PachinkoCoinSpawner _coinSpawner;
    public required Template _wallPrefab, _bucketWallPrefab, _bucketCornerPrefab, _bucketFloorPrefab, _bucketGlowPrefab;
    public required Material violetInGameMaterial, greenInGameMaterial;
    public bool _spawnPegs = true;

    readonly List<PachinkoPeg> pegs = [];

    public IReadOnlyList<PachinkoPeg> Pegs => pegs;

    static PachinkoManager Manager => GameManager.Instance.pachinkoManager;

    public void Init()
    {
        pegs.Clear();
        _config.Apply();
        (Physics.MaxTranslation, Physics.MaxRotation) = (MaxTranslation, MaxRotation);

        var cameras = GameManager.Instance.cameraManager;
        cameras.cameraBoundariesSetter.SetCameraBoundaries(_config.CameraSize * 2);
        var view = cameras.camera.View;
        Log.Info($"{view.Min}  -  {view.Max}");
        // The larger ratio makes the backdrop cover the view both ways, with some overhang: a view
        // of 9 by 15 takes 9 / 750 = 0.012, which gives 9 by 16.02.
        _backgroundGlow.LocalScale = BackdropShape * Math.Max(view.Width / BackdropShape.X, view.Height / BackdropShape.Y);

        BuildLevel(_config.LevelType, view.Min, view.Max);
        // Must come before the bonus pegs are picked, as it sets the idle sprite and would paint
        // over their special one.
        pegs.ForEach(peg => peg.Init());
        PickBonusPegs();
        BuildBuckets(view);
        BuildFrame(view);
        PlaceStart(view);
    }

    protected override void OnFirstFrame() => Init();

    void PickBonusPegs()
    {
        List<PachinkoPeg> availablePegs = [.. pegs];
        // Rounded up, so 40 pegs at a share of 0.12 give 5. The config's Check holds the share to
        // 1 at most, which keeps the draws below from outrunning the list; with no pegs the count
        // is 0.
        int count = (int)MathF.Ceiling(Rng.Range(_config.minBonusPercentage, _config.maxBonusPercentage) * pegs.Count);
        for (int i = 0; i < count; i++)
        {
            int index = Rng.Range(0, availablePegs.Count);
            availablePegs[index].SetAsBonus();
            availablePegs.RemoveAt(index);
        }
    }

    void BuildFrame(Rect view)
    {
        // Half a bucket above the middle, and shorter by a whole one, the walls run from the
        // buckets' top edge to the top of the view.
        float wallY = view.Center.Y + BucketHeight / 2;
        foreach (float x in (float[])[view.X + WallThickness / 2, view.XMax - WallThickness / 2])
            SpawnPart(_wallPrefab, x, wallY).Require<PachinkoWall>().Init(new(WallThickness, view.Height - BucketHeight));

        foreach (float y in (float[])[view.Y, view.YMax])
            SpawnPart(_bucketFloorPrefab, view.Center.X, y).Transform.LocalScale = new(view.Width / StripWidth, 1);

        _endZoneTrigger.Position = new(view.Center.X, view.Y + BucketHeight);
        _endZoneTrigger.SceneObject.Get<SpriteRenderer>()?.Enabled = false;
    }

    /// <summary>
    /// The spawn point lies 2 above the bumper, so the character drops onto it. The target hangs
    /// between their heights, 2 to one side and within 1 of the middle. All three fit in the
    /// SwingRoom that the fields leave free.
    /// </summary>
    void PlaceStart(Rect view)
    {
        float side = Rng.Value < 0.5f ? 1 : -1;
        float targetX = view.Center.X + Rng.Range(-1f, 1f);
        float bumperX = targetX + side * BumperFromTarget;
        _spawn.Position = new(bumperX, view.YMax - 0.5f);
        _target.Position = new(targetX, view.YMax - 1.5f);
        _bumper.Position = new(bumperX, view.YMax - 2.5f);
    }

    SceneObject SpawnPart(Template template, float x, float y) => SceneObject.Instantiate(template, _wallParent, new(x, y));
}
