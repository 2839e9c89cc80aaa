using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Net.Http.Headers;

namespace Vantorra.LocalBackend;

/// <summary>The remote settings' file server, with entity tags. It starts with the files of the samples folder.</summary>
public sealed class RemoteSettingsRoutes : IRoutes
{
    const string Root = "/settings";
    const string SamplePrefix = "samples/";

    /// <summary>In a file, this stands for the address of the files' folder, which is known only once the server runs.</summary>
    const string FolderMark = "{folder}";

    public RemoteSettingsRoutes()
    {
        var assembly = typeof(RemoteSettingsRoutes).Assembly;
        foreach (string name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(SamplePrefix, StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            Files[name[SamplePrefix.Length..].Replace('\\', '/')] = reader.ReadToEnd();
        }
    }

    /// <summary>The texts by their paths, such as "baselines/default.json". Every application gets the same.</summary>
    public ConcurrentDictionary<string, string> Files { get; } = new();

    public void Map(IEndpointRouteBuilder routes, Backend backend) =>
        routes.MapGet(Root + "/{entity}/{**path}", (string entity, string path) =>
        {
            if (!Files.TryGetValue(path, out string? text))
                return Results.NotFound();

            byte[] body = Encoding.UTF8.GetBytes(text.Replace(FolderMark, $"{backend.Address}{Root}/{Uri.EscapeDataString(entity)}"));
            return Results.Bytes(
                body,
                "application/json",
                entityTag: new EntityTagHeaderValue($"\"{Convert.ToHexStringLower(SHA256.HashData(body))}\""));
        });

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) =>
        settings.With("remoteSettings.url", backend.Address + Root);
}
