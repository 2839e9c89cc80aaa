namespace Vantorra.Game.Testers;

/// <summary>Shows a field of an exposed class in the testers' editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExposeFieldAttribute : ParentEditableExposeAttribute;
