using System.Text.Json.Nodes;

namespace Vantorra.LocalBackend;

/// <summary>The user-data service, which holds each player's cloud copy.</summary>
public sealed class UserDataRoutes : IRoutes
{
    public void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        routes.MapPlayer(backend, "data/save/multiple", Save);
        routes.MapPlayer(backend, "data/get/all", GetAll);
    }

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) =>
        settings.With("data.url", Envelope.BaseUrl(backend)).With("data.devUrl", Envelope.BaseUrl(backend));

    static IResult Save(PlayerAccount player, IFormCollection form)
    {
        if (Json.Parse(form["data"]) is not JsonObject values)
            return Envelope.BadRequest("The data is not a JSON object");

        foreach (var (key, value) in values)
            player.Data[key] = value.AsText();
        return Envelope.Success(new { id = player.Id, token = player.Token });
    }

    static IResult GetAll(PlayerAccount player, IFormCollection form) => Envelope.Success(new
    {
        id = player.Id,
        token = player.Token,
        userData = player.Data.Select(entry => new { data_key = entry.Key, data = entry.Value }).ToArray(),
    });
}
