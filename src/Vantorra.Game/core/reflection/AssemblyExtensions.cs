/*
 * Tests types for an attribute without creating it, and counts one inherited from a base class
 * too.
 */
using System.Reflection;

namespace Vantorra.Game.Core;

/// <summary>Finds an assembly's marked types.</summary>
public static class AssemblyExtensions
{
    public static IEnumerable<Type> GetTypesWithCustomAttribute<TAttribute>(this Assembly assembly) where TAttribute : Attribute =>
        assembly.GetTypes().Where(type => type.IsDefined(typeof(TAttribute), inherit: true));
}
