namespace Vantorra.Game.Testers;

/// <summary>Lets testers run a method of an exposed class from their editor.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodAttribute : ParentExposeAttribute;
