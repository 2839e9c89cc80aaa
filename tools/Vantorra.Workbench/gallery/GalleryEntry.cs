namespace Vantorra.Workbench;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The file's name, feature first: "shop-ropes".</param>
/// <param name="Open">Is given a new install that has not started yet; sets a state and opens the screen.</param>
public sealed record GalleryEntry(string Name, Action<GameDriver> Open)
{
    /// <summary>An entry that is reached by script steps alone.</summary>
    public GalleryEntry(string name, string script)
        : this(name, game => game.Run(script))
    {
    }

    /// <summary>For a seasonal screen.</summary>
    public DateTime? Date { get; init; }

    public bool IsStaff { get; init; }

    /// <summary>For a window of another shape than the game's screen, which leaves bars beside it.</summary>
    public PixelSize? Size { get; init; }

    /// <summary>Changes the host, for a screen that depends on a device or a setting.</summary>
    public Func<Host, Host>? Configure { get; init; }

    /// <summary>How long the screen's animations may run before the picture is taken.</summary>
    public double SettleSeconds { get; init; } = 1;
}
