namespace Vantorra.Game.Testers;

/// <summary>Shows a property of an exposed class in the testers' editor.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : ParentEditableExposeAttribute;
