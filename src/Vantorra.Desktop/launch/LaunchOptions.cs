namespace Vantorra.Desktop;

/// <summary>How to start the game. What is null is left to the host.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }

    public string? SettingsFile { get; init; }

    public PixelSize? Size { get; init; }

    public int? Seed { get; init; }

    /// <summary>The date in UTC at which the game starts.</summary>
    public DateTime? Date { get; init; }

    /// <summary>A development device: it has the testers' tools and the keyboard shortcuts.</summary>
    public bool IsStaff { get; init; }

    /// <summary>Takes a player's options. The others can be given only to the workbench.</summary>
    public static LaunchOptions Take(Arguments arguments) => new()
    {
        DataFolder = arguments.Take("--data-dir"),
        SettingsFile = arguments.Take("--settings"),
        Size = arguments.Take("--size", PixelSize.Parse, "a size such as 540x960"),
    };

    /// <summary>The host, changed by the options that every kind of host shares.</summary>
    public Host ApplyTo(Host host)
    {
        string folder = Path.GetFullPath(DataFolder ?? host.DataFolder);
        return host with { DataFolder = folder, Settings = ReadSettings(folder), Seed = Seed ?? host.Seed, IsStaff = IsStaff };
    }

    /// <summary>Takes the folder for this process alone, until the result is disposed.</summary>
    public static InstanceLock Claim(string dataFolder) =>
        InstanceLock.TryAcquire(dataFolder)
            ?? throw new LaunchException($"{VantorraGame.Title} is already running on the save in {dataFolder}.");

    DeploymentSettings ReadSettings(string dataFolder)
    {
        try
        {
            return DeploymentSettings.Load(SettingsFile, dataFolder);
        }
        catch (InvalidDataException exception) when (SettingsFile == null || Path.Exists(SettingsFile))
        {
            // The file only switches the online services on: without it the game plays on its own.
            // The reason may be the system's own sentence, with its full stop.
            return DeploymentSettings.Unusable($"{exception.Message.TrimEnd('.')}. The game plays offline.");
        }
        catch (InvalidDataException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }
}
