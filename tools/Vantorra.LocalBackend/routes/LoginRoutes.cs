using System.Globalization;

namespace Vantorra.LocalBackend;

/// <summary>The login service: the time, signed logins and aliases.</summary>
public sealed class LoginRoutes : IRoutes
{
    const long SignatureLifeMilliseconds = 5 * 60 * 1000;

    static long Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        routes.MapForm(backend, "public/timestamp", (_, _) => Envelope.Success(new { timestamp = Now }));
        routes.MapForm(backend, "signed/player/login", (entity, form) => LogIn(backend.Players, entity, form));
        routes.MapPlayer(backend, "alias/setup", (player, form) => SetUpAlias(backend.Players, player, form["alias"].ToString()));
    }

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) => settings
        .With("login.url", Envelope.BaseUrl(backend))
        .With("login.devUrl", Envelope.BaseUrl(backend))
        .With("backend.salt", backend.Players.Salt);

    static IResult LogIn(PlayerStore players, string entity, IFormCollection form)
    {
        string id = form["id"].ToString();
        string timestamp = form["timestamp"].ToString();
        if (id.Length == 0)
            return Envelope.BadRequest("The id is missing");
        if (!long.TryParse(timestamp, CultureInfo.InvariantCulture, out long signedAt)
            || signedAt > Now
            || signedAt < Now - SignatureLifeMilliseconds)
            return Envelope.Unauthorized("The timestamp is not a recent one of this server");
        if (form["signature"] != BCrypt.Net.BCrypt.HashPassword(id + timestamp, players.Salt))
            return Envelope.Unauthorized("The signature is wrong");

        return Credentials(players.FindById(entity, id) ?? players.Add(entity, id));
    }

    static IResult SetUpAlias(PlayerStore players, PlayerAccount player, string alias)
    {
        if (alias.Length == 0)
            return Envelope.BadRequest("The alias is missing");
        if (players.FindById(player.Entity, alias) is { } owner)
            return Credentials(owner);

        player.Aliases.Add(alias);
        return Credentials(player);
    }

    static IResult Credentials(PlayerAccount player) => Envelope.Success(new { id = player.Id, token = player.Token });
}
