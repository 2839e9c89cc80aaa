namespace Vantorra.Game.UI;

/// <summary>Sends a swarm of icons, one after another, from where something was earned to its counter.</summary>
public sealed class CollectedMoneyAnimator : Component
{
    public Template iconTemplate = EasingTransition.Icon("icons/coin");

    /// <summary>The number of icons when the caller gives none.</summary>
    public int count = 10;

    /// <summary>Seconds over which the icons start.</summary>
    public float totalDuration = 0.6f;

    public bool useSpawnCurvePercentage = true;

    /// <summary>From the amount earned to the number of icons.</summary>
    public AnimationCurve spawnCurve = AnimationCurve.Linear(new(0, 0), new(10, 10), new(100, 20), new(1000, 32));

    public EasingFunctions easingRadius = EasingFunctions.CUBIC_EASE_OUT;
    public float minRadius = 64;
    public float maxRadius = 176;
    public float radiusDuration = 0.3f;
    public EasingFunctions easingMove = EasingFunctions.CUBIC_EASE_IN;
    public float moveDuration = 0.5f;

    /// <param name="overrideCount">The amount; a negative one stands for <see cref="count"/>.</param>
    public void Animate(Transform startingPos, Transform targetPos, int overrideCount = -1)
    {
        // Icons made under a hidden screen would only fly when it next shows.
        if (!SceneObject.ActiveInHierarchy)
            return;

        int icons = GetCountWithSpawnCurve(overrideCount >= 0 ? overrideCount : count);
        for (int i = 0; i < icons; i++)
        {
            var icon = SceneObject.Instantiate(iconTemplate, Transform).Require<EasingTransition>();
            icon.delayToStart = (float)i / icons * totalDuration;
            icon.startingPos = startingPos.Position;
            icon.targetPos = targetPos.Position;
            (icon.easingRadius, icon.minRadius, icon.maxRadius, icon.radiusDuration) = (easingRadius, minRadius, maxRadius, radiusDuration);
            (icon.easingMove, icon.moveDuration) = (easingMove, moveDuration);
        }
    }

    public int GetCountWithSpawnCurve(int initialCount) =>
        useSpawnCurvePercentage ? Maths.RoundToInt(spawnCurve.Evaluate(initialCount)) : initialCount;
}
