namespace Vantorra.Game.Online;

/// <summary>A reminder that is composed but not yet scheduled.</summary>
/// <param name="StartSeconds">Counted from leaving.</param>
public sealed record MyNotification(int StartSeconds, string Id, string Msg, string Title, Color Color, string Icon = "");
