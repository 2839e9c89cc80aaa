namespace Vantorra.LocalBackend;

/// <summary>The IP echo, and a geolocation service that puts every address in one and the same place.</summary>
public sealed class GeoLocationRoutes : IRoutes
{
    const string EchoPath = "/geo/ip";
    const string LocationPath = "/geo/location";

    public string CountryCode { get; set; } = "FR";

    public string CountryName { get; set; } = "France";

    public void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        routes.MapGet(EchoPath, (HttpContext context) => Results.Text($"{context.Connection.RemoteIpAddress}\n"));
        routes.MapGet(LocationPath, (string ip) => Results.Json(new
        {
            geoplugin_request = ip,
            geoplugin_status = StatusCodes.Status200OK,
            geoplugin_city = "Lyon",
            geoplugin_region = "Rhône",
            geoplugin_countryCode = CountryCode,
            geoplugin_countryName = CountryName,
            geoplugin_inEU = 1,
            geoplugin_continentCode = "EU",
            geoplugin_continentName = "Europe",
        }));
    }

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) => settings
        .With("geolocation.ipUrl", backend.Address + EchoPath)
        .With("geolocation.url", $"{backend.Address}{LocationPath}?ip=");
}
