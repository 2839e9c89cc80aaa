namespace Vantorra.Engine;

/// <summary>Something that the crash reporter has caught.</summary>
public sealed record CrashEvent(string Message, CrashLevel? Level);
