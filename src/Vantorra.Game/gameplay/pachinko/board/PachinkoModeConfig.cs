using System.Text.Json.Serialization;

namespace Vantorra.Game.Gameplay;

/// <summary>The tuning and the pictures of the board. Lengths are world units.</summary>
public sealed class PachinkoModeConfig : ICheckedContent
{
    [JsonIgnore]
    public readonly PhysicsMaterial _mat = new() { Friction = 0.05f };

    public float minBonusPercentage = 0.05f;
    public float maxBonusPercentage = 0.2f;

    /// <summary>In degrees.</summary>
    public float SlopeAngle = 10;

    public float SlopeSpacing = 2;

    public Sprite? SpecialPegSprite, NeutralPegSprite, LitPegSprite;
    public Sprite? SpecialRectSprite, NeutralRectSprite, LitRectSprite;
    public Sprite? SpecialTriSprite, NeutralTriSprite, LitTriSprite;

    /// <summary>By distance from the middle bucket.</summary>
    public Sprite[] BucketGlowSprites = [];

    public PachinkoModeConfig() => ResetDefaultValues();

    public static PachinkoModeConfig Current => Content.Load<PachinkoModeConfig>("pachinko/board.json");

    public PachinkoLevelType LevelType { get; set; }

    public int NumberOfBuckets { get; set; }

    /// <summary>The spacing of a field of pegs.</summary>
    public float TargetDistance { get; set; }

    /// <summary>The jitter of a field's pegs, as a share of their spacing.</summary>
    public float TargetRandomness { get; set; }

    /// <summary>Pegs vanish after a hit, which is what keeps the ball from coming to rest.</summary>
    public bool Disappearing { get; set; }

    public float DisappearingTimer { get; set; }

    public float Bounce { get; set; }

    public float GravityMultiplier { get; set; }

    /// <summary>A hit that is worth one coin throws a coin too.</summary>
    public bool AlwaysCoin { get; set; }

    /// <summary>Half the board's height.</summary>
    public float CameraSize { get; set; }

    [JsonIgnore]
    public Template PegPrefab => () => PegTemplates.Round(this);

    [JsonIgnore]
    public Template PegRectPrefab => () => PegTemplates.Bar(this);

    [JsonIgnore]
    public Template PegTriPrefab => () => PegTemplates.Triangle(this);

    public void ResetDefaultValues()
    {
        Disappearing = true;
        LevelType = PachinkoLevelType.Loop;
        NumberOfBuckets = 5;
        TargetDistance = 1;
        TargetRandomness = 0.8f;
        GravityMultiplier = 1;
        CameraSize = 7.5f;
        DisappearingTimer = 1.5f;
        AlwaysCoin = false;
        _mat.Bounciness = Bounce = 0.6f;
    }

    public void Apply()
    {
        _mat.Bounciness = Bounce;
        Physics.Gravity = Physics.DefaultGravity * GravityMultiplier;
    }

    public void Check()
    {
        ContentException.Require(BucketGlowSprites.Length > 0, nameof(BucketGlowSprites), "is empty");
        ContentException.Require(SlopeSpacing > 0, nameof(SlopeSpacing), "must be above 0");
        ContentException.Require(
            minBonusPercentage <= maxBonusPercentage && maxBonusPercentage <= 1,
            nameof(maxBonusPercentage),
            "must lie between the least share and 1");
    }
}
