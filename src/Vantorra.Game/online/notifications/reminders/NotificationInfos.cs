namespace Vantorra.Game.Online;

/// <summary>A slot for a high-priority reminder. Remote overrides address it by its id.</summary>
public readonly record struct NotificationInfos(int start_seconds, string id);
