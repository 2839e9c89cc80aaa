namespace Vantorra.Game.Testers;

/// <summary>What one row of the console's list shows.</summary>
public readonly record struct LogTemplateInfo(string logType, string description, string id, bool backgroundActive);
