namespace Vantorra.Workbench;

/// <summary>The game did not allow a step, did not show what was expected, or logged an exception.</summary>
public class StepFailedException(string message) : Exception(message);
