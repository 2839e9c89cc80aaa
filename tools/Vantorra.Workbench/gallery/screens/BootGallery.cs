namespace Vantorra.Workbench;

/// <summary>What shows while the game starts.</summary>
public sealed class BootGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("boot-splash", game => game.SkipConsent()) { SettleSeconds = 0.8 },
    ];
}
