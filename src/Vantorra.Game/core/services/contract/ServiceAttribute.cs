namespace Vantorra.Game.Core;

/// <summary>A service's rank, for tools that compose a service list. The running game follows the list alone.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceAttribute(int initOrder = 0) : Attribute
{
    public int InitOrder { get; set; } = initOrder;
}
