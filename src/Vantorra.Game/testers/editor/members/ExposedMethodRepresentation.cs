using System.Reflection;

namespace Vantorra.Game.Testers;

/// <summary>An exposed method.</summary>
public sealed class ExposedMethodRepresentation(Type exposedClass, MethodInfo descriptor, ExposeMethodAttribute mark)
    : ParentExposedRepresentation(exposedClass, descriptor.IsStatic, mark)
{
    public readonly MethodInfo method = descriptor;

    /// <summary>With the class and the parameters' types, so that overloads differ.</summary>
    public string FullName =>
        $"{type}.{method.Name}({string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType))})";

    public override string GetFavoriteKey() => FavoriteKeyOf(method.Name);
}
