using System.Reflection;

namespace Vantorra.Game.Testers;

/// <summary>An exposed field. A method's parameter is described as one too, and then has no descriptor.</summary>
public sealed class ExposedFieldRepresentation(Type exposedClass, FieldInfo? descriptor, ExposeFieldAttribute mark)
    : ParentExposedRepresentation(exposedClass, descriptor is { IsStatic: true }, mark)
{
    public readonly FieldInfo? field = descriptor;

    public override string GetFavoriteKey() => FavoriteKeyOf(field?.Name);
}
