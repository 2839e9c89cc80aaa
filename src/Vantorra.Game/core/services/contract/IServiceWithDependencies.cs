namespace Vantorra.Game.Core;

/// <summary>A service that needs others started first. It starts even if one of them fails.</summary>
public interface IServiceWithDependencies
{
    Type[] GetDependencyClasses();
}
