namespace Vantorra.Game.Testers;

/// <summary>Lists a class in the testers' editor, with a row for each of its exposed members.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExposeClassAttribute : Attribute;
