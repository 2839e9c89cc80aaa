/*
 * Looks members up by walking from the object's own type through its bases, since reflection on a
 * derived type does not return the private members of its bases. The field, property and method
 * lookups share Search, which takes the first hit, so the most derived member hides others of that
 * name.
 */
using System.Globalization;
using System.Reflection;

namespace Vantorra.Game.Core;

/// <summary>Finds members by name, private ones of base classes too.</summary>
public static class IntrospectionExtensions
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo? GetSpecificField(this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        Search(obj.GetType(), type => type.GetField(name, bindingFlags));

    /// <summary>
    /// A missing field gives default, just like a field that holds it; a value that is not a T
    /// throws.
    /// </summary>
    public static T? GetFieldValue<T>(this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        obj.GetSpecificField(name, bindingFlags) is { } field ? (T?)field.GetValue(obj) : default;

    public static PropertyInfo? GetSpecificProperty(this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        Search(obj.GetType(), type => type.GetProperty(name, bindingFlags));

    /// <summary>Converts the value to the property's type. False when there is no such property.</summary>
    public static bool SetPropertyValue<T>(this object obj, string name, T value, BindingFlags bindingFlags = AnyMember)
    {
        if (obj.GetSpecificProperty(name, bindingFlags) is not { } property)
            return false;

        // Convert.ChangeType cannot convert to a nullable type, so int? is unwrapped first: the
        // text "12" then arrives as the number 12.
        var target = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
        property.SetValue(obj, value == null ? null : Convert.ChangeType(value, target, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>
    /// Throws AmbiguousMatchException if one type in the chain declares several overloads of the
    /// name.
    /// </summary>
    public static MethodInfo? GetSpecificMethod(this Type type, string name, BindingFlags bindingFlags = AnyMember) =>
        Search(type, step => step.GetMethod(name, bindingFlags));

    public static MethodInfo? GetSpecificMethod(this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        obj.GetType().GetSpecificMethod(name, bindingFlags);

    /// <summary>
    /// True for List&lt;int&gt;, but false for a plain class derived from it.
    /// </summary>
    public static bool IsList(this Type? type) => type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(List<>);

    internal static IEnumerable<Type> BaseChain(Type? type)
    {
        for (; type != null; type = type.BaseType)
            yield return type;
    }

    static TMember? Search<TMember>(Type start, Func<Type, TMember?> find) where TMember : MemberInfo =>
        BaseChain(start).Select(find).FirstOrDefault(member => member != null);
}
