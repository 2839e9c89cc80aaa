namespace Vantorra.Workbench;

/// <summary>One thing that the monkey does, and how a report names it.</summary>
sealed record MonkeyMove(string Description, Action Make);
