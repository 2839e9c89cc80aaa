namespace Vantorra.Game.Testers;

/// <summary>Marks a cheat page that is made by itself when the testers' tools are available.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoRegisteredCheat : Attribute;
