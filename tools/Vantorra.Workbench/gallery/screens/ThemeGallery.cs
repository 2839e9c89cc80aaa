namespace Vantorra.Workbench;

/// <summary>The first level of each rotating theme after the opening one.</summary>
public sealed class ThemeGallery : IGallery
{
    const int ThemeCount = 8;

    public IEnumerable<GalleryEntry> Entries =>
        Enumerable.Range(1, ThemeCount - 1).Select(theme => new GalleryEntry($"theme-{theme}", game =>
        {
            // The theme follows the level that the save has reached, not the one asked for.
            int level = theme * ThemeCount + 1;
            game.Set("NormalCurrentLevel", level);
            game.EnterLevel(GameModeType.Normal, level);
        }));
}
