namespace Vantorra.Workbench;

/// <summary>The game logged an exception.</summary>
public sealed class GameFaultException(LogLine line) : StepFailedException($"The game logged an exception: {line.StackTrace}");
