namespace Vantorra.Game.Core;

/// <summary>A list of forced keys: the server's, or those that the client has applied.</summary>
public sealed class OverrideVersions
{
    public List<OverrideVersion?> Versions = [];

    public OverrideVersion? Find(string key) => Versions.Find(entry => entry?.Key == key);
}
