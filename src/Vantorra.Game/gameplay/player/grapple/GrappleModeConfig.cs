namespace Vantorra.Game.Gameplay;

/// <summary>The tuning of the grapple's pull. Speeds are in world units a second.</summary>
public sealed class GrappleModeConfig
{
    public GrappleModeConfig() => ResetDefaultValues();

    /// <summary>The one that the grapple mode's character uses.</summary>
    public static GrappleModeConfig Current => Content.Load<GrappleModeConfig>("settings/Gameplay/GrappleModeConfig.json");

    public float GrappleSpeed { get; set; }

    public float GrappleStartSpeed { get; set; }

    /// <summary>Real seconds from the start speed to the full speed.</summary>
    public float GrappleEasingTimer { get; set; }

    /// <summary>The share of the velocity that is kept on arriving at the target.</summary>
    public float AutoReleaseBoost { get; set; }

    /// <summary>The share of the velocity that is kept when the player lets go.</summary>
    public float ReleaseBoost { get; set; }

    public float ForwardTargetPreference { get; set; }

    /// <summary>The smoothing time of the pull; with 0 nothing of the earlier velocity carries over.</summary>
    public float Elasticity { get; set; }

    /// <summary>The least horizontal speed after letting go.</summary>
    public float ForceHorizontal { get; set; }

    /// <summary>0 starts a pull at the character's own speed, 1 at <see cref="GrappleStartSpeed"/>.</summary>
    public float Snappiness { get; set; }

    public void SetValues(
        float grappleSpeed, float autoReleaseBoost, float releaseBoost, float grappleStartSpeed, float grappleEasingTimer,
        float forwardTargetPreference, float elasticity, float forceHorizontal, float snappiness)
    {
        GrappleSpeed = grappleSpeed;
        AutoReleaseBoost = autoReleaseBoost;
        ReleaseBoost = releaseBoost;
        GrappleStartSpeed = grappleStartSpeed;
        GrappleEasingTimer = grappleEasingTimer;
        ForwardTargetPreference = forwardTargetPreference;
        Elasticity = elasticity;
        ForceHorizontal = forceHorizontal;
        Snappiness = snappiness;
    }

    public void ResetDefaultValues() => SetValues(
        grappleSpeed: 15, autoReleaseBoost: 0.75f, releaseBoost: 1, grappleStartSpeed: 5, grappleEasingTimer: 0.4f,
        forwardTargetPreference: 0.4f, elasticity: 0.0176f, forceHorizontal: 1, snappiness: 0.75f);
}
