namespace Vantorra.LocalBackend;

/// <summary>The backend's protocol: form POSTs under /api/{org.app}/{credential}/, answered with a status, data and errors.</summary>
public static class Envelope
{
    const int SuccessStatus = 1;
    const int CancelledStatus = 3;
    const int AuthRequiredStatus = 4;

    /// <summary>The base address of every service that speaks this protocol.</summary>
    public static string BaseUrl(Backend backend) => backend.Address + "/api";

    public static IResult Success(object data) => Results.Json(new { status = SuccessStatus, data });

    public static IResult BadRequest(string message) => Failure(CancelledStatus, StatusCodes.Status400BadRequest, message);

    public static IResult Unauthorized(string message) => Failure(AuthRequiredStatus, StatusCodes.Status401Unauthorized, message);

    public static IResult Conflict(string message) => Failure(CancelledStatus, StatusCodes.Status409Conflict, message);

    /// <summary>Maps a route such as "public/timestamp". The handler gets the entity id and the form, and runs alone.</summary>
    public static void MapForm(
        this IEndpointRouteBuilder routes,
        Backend backend,
        string route,
        Func<string, IFormCollection, IResult> handle) =>
        routes.MapPost($"/api/{{entity}}/{route}", async context =>
        {
            var form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
            string entity = (string)context.Request.RouteValues["entity"]!;
            await backend.Players.Transact(() => handle(entity, form)).ExecuteAsync(context);
        });

    /// <summary>Maps a route such as "data/get/all" that only the holder of a player's token may call.</summary>
    public static void MapPlayer(
        this IEndpointRouteBuilder routes,
        Backend backend,
        string route,
        Func<PlayerAccount, IFormCollection, IResult> handle) =>
        routes.MapForm(backend, $"player/{route}", (entity, form) =>
            backend.Players.FindByToken(entity, form["token"].ToString()) is { } player
                ? handle(player, form)
                : Unauthorized("Unknown token"));

    static IResult Failure(int status, int httpStatus, string message) =>
        Results.Json(new { status, errors = new[] { new { code = httpStatus, message } } }, statusCode: httpStatus);
}
