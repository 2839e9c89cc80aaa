namespace Vantorra.Game.Core;

/// <summary>Empties the <see cref="DownloadCache"/> when the game starts.</summary>
public sealed class ClearCaching : Component
{
    protected override void OnFirstFrame() => DownloadCache.Clear();
}
