namespace Vantorra.Game.Core;

/// <summary>Which types can be stored as they are.</summary>
public static class TypeExtensions
{
    static readonly Type[] StoredClasses =
        [typeof(object), typeof(SceneObject), typeof(string), typeof(bool[]), typeof(byte[]), typeof(float[]), typeof(int[]), typeof(string[])];

    /// <summary>Values, texts, arrays of the basic types, and lists of any of these.</summary>
    public static bool IsEngineSerialized(this Type type) => type.IsGenericType
        ? type.IsList() && type.GetGenericArguments()[0].IsEngineSerialized()
        : type.IsValueType || StoredClasses.Contains(type);
}
