using System.Reflection;

namespace Vantorra.Game.Testers;

/// <summary>An exposed property.</summary>
public sealed class ExposedPropertyRepresentation(Type exposedClass, PropertyInfo descriptor, ExposePropertyAttribute mark)
    : ParentExposedRepresentation(exposedClass, descriptor.GetMethod is { IsStatic: true }, mark)
{
    public readonly PropertyInfo property = descriptor;

    public override string GetFavoriteKey() => FavoriteKeyOf(property.Name);
}
