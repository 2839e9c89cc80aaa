using System.Globalization;

namespace Vantorra.Game.Ads;

/// <summary>Counts a full-screen placeholder down in real time, and closes it.</summary>
public sealed class EditorFakeAdManager : Component
{
    public Label counterText = null!;
    public Graphic progress = null!;

    /// <summary>Switched off, even an ad that was watched to its end gives no reward.</summary>
    public Toggle? successToggle;

    double startTime;
    int secondsLeft = -1;

    /// <summary>Told whether the ad counts as watched.</summary>
    public Action<bool>? Ended { get; set; }

    public void Close() => End(isWatched: false);

    protected override void OnCreated()
    {
        startTime = Time.RealTime;
        OnFrame();
    }

    protected override void OnFrame()
    {
        float duration = EditorAdsProviderDebugSettings.Instance.displayTime;
        float elapsed = (float)(Time.RealTime - startTime);
        if (elapsed > duration)
        {
            End(isWatched: successToggle?.IsOn != false);
            return;
        }

        progress.FillAmount = duration > 0 ? elapsed / duration : 1;
        int seconds = (int)MathF.Ceiling(duration - elapsed);
        if (seconds != secondsLeft)
            counterText.Text = string.Create(CultureInfo.InvariantCulture, $"{secondsLeft = seconds} s");
    }

    void End(bool isWatched)
    {
        if (IsDestroyed)
            return;

        SceneObject.Destroy();
        Ended?.Invoke(isWatched);
    }
}
