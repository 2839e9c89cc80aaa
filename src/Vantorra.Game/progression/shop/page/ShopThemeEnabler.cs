namespace Vantorra.Game.Progression;

/// <summary>Restores the default colours for the collection page, and tidies memory when the page goes.</summary>
public sealed class ShopThemeEnabler : Component
{
    /// <summary>Lets the frames of released dances be collected, without holding up the screen that opens next.</summary>
    public static void FreeAllSkins()
    {
        if (App.Current.IsQuitting)
            return;

        Sequence.Create()
            .AddFrameDelay(1)
            .AddAction(() =>
                GameManager.Instance.FreeMemory(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false)))
            .Run();
    }

    protected override void OnEnabled() => StartRoutine(RestoreColors());

    protected override void OnDisabled() => FreeAllSkins();

    static IEnumerator RestoreColors()
    {
        yield return null;
        GameManager.Instance.colorChanger.SetDefaultColor();
    }
}
