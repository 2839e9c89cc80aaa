namespace Vantorra.Engine;

/// <summary>Everything that an app takes from the world outside it.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    /// <summary>The folder that holds this player's files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Whether saves are forced onto the disk, to outlast a power cut. Runs on virtual time do without.</summary>
    public bool SyncsFiles => Clock is not VirtualClock;

    public DeploymentSettings Settings { get; init; } = DeploymentSettings.Empty;

    public IHttpTransport Http { get; init; } = new NetworkTransport();

    /// <summary>The same seed and the same input give the same run.</summary>
    public int Seed { get; init; }

    /// <summary>True only under tests and tools: the player's executable never sets it.</summary>
    public bool IsStaff { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.BesideExecutable;

    public Devices Devices { get; init; } = new();
}
