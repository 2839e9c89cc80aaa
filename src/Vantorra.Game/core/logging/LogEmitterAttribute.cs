namespace Vantorra.Game.Core;

/// <summary>Declares a class's emitter id.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LogEmitterAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}
