using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Engine;

/// <summary>The test for a missing object, component or transform.</summary>
public static class Liveness
{
    /// <summary>False for null and, from the moment of the call to destroy it, for a destroyed thing.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
