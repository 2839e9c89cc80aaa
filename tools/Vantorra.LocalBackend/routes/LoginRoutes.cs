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
        if (!IsRecent(timestamp))
            return Envelope.Unauthorized("The timestamp is not a recent one of this server");
        if (!IsSigned(players, form))
            return Envelope.Unauthorized("The signature is wrong");

        return Credentials(players.FindById(entity, id) ?? players.Add(entity, id));
    }

    /// <summary>
    /// For every service of the protocol, /api/{org.app}/{credential}/{route}: a player's request with an unknown token, or a signed
    /// one whose time or signature is wrong.
    /// </summary>
    public bool FailsLogin(ReceivedRequest request, Backend backend) =>
        request.Path.Split('/') is ["", "api", var entity, var credential, ..]
            && credential switch
            {
                "player" => !backend.Players.HasToken(entity, request.Form.GetValueOrDefault("token", "")),
                "signed" => !IsRecent(request.Form.GetValueOrDefault("timestamp", "")) || !IsSigned(backend.Players, request.Form),
                _ => false,
            };

    static bool IsRecent(string timestamp) =>
        long.TryParse(timestamp, CultureInfo.InvariantCulture, out long signedAt)
            && signedAt <= Now
            && signedAt >= Now - SignatureLifeMilliseconds;

    static bool IsSigned(PlayerStore players, IFormCollection form) =>
        IsSigned(players, form.ToDictionary(field => field.Key, field => field.Value.ToString()));

    static bool IsSigned(PlayerStore players, IReadOnlyDictionary<string, string> form) =>
        form.GetValueOrDefault("signature") is { Length: > 0 } signature
            && signature == BCrypt.Net.BCrypt.HashPassword(
                form.GetValueOrDefault("id", "") + form.GetValueOrDefault("timestamp", ""),
                players.Salt);

    static IResult SetUpAlias(PlayerStore players, PlayerAccount player, string alias)
    {
        if (alias.Length == 0)
            return Envelope.BadRequest("The alias is missing");

        // Whoever holds an id logs in with it, so an alias never hands one player another's account.
        if (players.FindById(player.Entity, alias) is { } owner && owner != player)
            return Envelope.Conflict("The alias belongs to another player");
        if (alias != player.Id && !player.Aliases.Contains(alias))
            player.Aliases.Add(alias);
        return Credentials(player);
    }

    static IResult Credentials(PlayerAccount player) => Envelope.Success(new { id = player.Id, token = player.Token });
}
