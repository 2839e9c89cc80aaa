using System.Reflection;

namespace Vantorra.Game.Core;

/// <summary>Makes instances of the types that an assembly offers.</summary>
public static class TypeReflection
{
    public static string GetSimpleName(Type t) => t.GetSimpleName();

    /// <summary>Appends one instance of every concrete T. A type that cannot be made is logged and passed over.</summary>
    public static void GetInstancesFromAssembly<T>(Assembly assembly, ICollection<T> instances)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))))
            Log.Guard(() => instances.Add((T)Activator.CreateInstance(type)!));
    }
}
