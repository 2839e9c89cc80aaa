namespace Vantorra.Game.Online;

/// <summary>Lays a list out again after its rows have changed; twice, since wrapped text settles after its width has.</summary>
public sealed class ContentSizeManager : Component
{
    public void ForceResize()
    {
        StopAllRoutines();
        StartRoutine(Resize());
    }

    IEnumerator Resize()
    {
        yield return null;
        Layout.Rebuild(RectTransform);
        yield return null;
        Layout.Rebuild(RectTransform);
    }
}
