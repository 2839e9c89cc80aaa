namespace Vantorra.LocalBackend;

/// <summary>The consent service. It takes well-formed answers of a known player, and keeps none.</summary>
public sealed class ConsentRoutes : IRoutes
{
    public void Map(IEndpointRouteBuilder routes, Backend backend) => routes.MapPlayer(backend, "consent/set", (_, form) =>
        Json.Parse(form["user_consent"]).Member("keys") == null
            ? Envelope.BadRequest("The answers have no keys")
            : Envelope.Success(new { }));

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) =>
        settings.With("consent.url", Envelope.BaseUrl(backend));
}
