namespace Vantorra.Game.Ads;

/// <summary>A screen that stays invisible at first, so that a short wait does not flash it.</summary>
public class LoadingScreenScript : Component
{
    public CanvasGroup? canvasGroup;

    /// <summary>In real seconds.</summary>
    public float timeBeforeRealDisplay;

    protected override void OnCreated() => canvasGroup?.Alpha = timeBeforeRealDisplay > 0 ? 0 : 1;

    protected override void OnFirstFrame()
    {
        if (timeBeforeRealDisplay > 0)
            Sequence.Create().AddRealTimeDelay(timeBeforeRealDisplay).AddAction(Reveal).Run();
    }

    void Reveal()
    {
        if (canvasGroup.IsAlive())
            canvasGroup.Alpha = 1;
    }
}
