/*
 * Opens each matching screen in its own headless game, saves its picture and joins the pictures
 * into one sheet. Run picks the entries and shoots them in parallel; Shoot turns a failure into an
 * error line and a null, so one broken screen does not stop the rest.
 */
namespace Vantorra.Workbench;

/// <summary>Takes a picture of every screen, each in a game of its own.</summary>
public sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery DIR [FILTER]";

    public string Summary => "a PNG of every screen whose name holds FILTER, and sheet.png";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        string folder = arguments.TakeWord() ?? throw new LaunchException("gallery needs a folder.");
        string filter = arguments.TakeWord() ?? "";
        arguments.RejectRest();

        var entries = Discovery.All<IGallery>()
            .SelectMany(gallery => gallery.Entries)
            .Where(entry => entry.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (entries.Count == 0)
            throw new LaunchException($"No screen's name holds \"{filter}\".");

        // AsOrdered keeps the sheet in the entries' order, whichever game finishes first; OfType
        // drops the nulls of failed screens.
        string[] files = [.. entries.AsParallel().AsOrdered().Select(entry => Shoot(entry, folder, options)).OfType<string>()];
        ContactSheet.Save(Path.Combine(folder, "sheet.png"), files);
        Console.WriteLine($"gallery: {files.Length} screens");
        // One failed screen is enough to make the command return false.
        return files.Length == entries.Count;
    }

    /// <summary>The picture's path, or null when the screen could not be opened.</summary>
    static string? Shoot(GalleryEntry entry, string folder, LaunchOptions options)
    {
        string path = Path.Combine(folder, $"{entry.Name}.png");
        // Without a data folder the driver claims none, so parallel games do not compete for one.
        // An entry's own date and size win over the command line's.
        using var game = new GameDriver(
            options with
            {
                DataFolder = null,
                Date = entry.Date ?? options.Date,
                IsStaff = entry.IsStaff || options.IsStaff,
                Size = entry.Size ?? options.Size,
            },
            entry.Configure);
        try
        {
            entry.Open(game);
            game.Wait(entry.SettleSeconds);
            game.Shot(path);
            // Quitting throws if the game logged an exception on its way out, so such a screen
            // counts as failed although its picture is already written.
            game.Quit();
            return path;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{entry.Name}: {(exception is StepFailedException ? exception.Message : exception)}");
            return null;
        }
    }
}
