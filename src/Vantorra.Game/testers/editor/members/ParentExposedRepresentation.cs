namespace Vantorra.Game.Testers;

/// <summary>One exposed member of an exposed class.</summary>
public abstract class ParentExposedRepresentation(Type exposedClass, bool isStaticMember, ParentExposeAttribute mark)
{
    /// <summary>The class that was searched, which may have inherited the member.</summary>
    public readonly Type type = exposedClass;
    public readonly bool isStatic = isStaticMember;
    public readonly ParentExposeAttribute exposeAttribute = mark;

    public ParentEditableExposeAttribute? editableExposeAttribute => exposeAttribute as ParentEditableExposeAttribute;

    public abstract string GetFavoriteKey();

    protected string FavoriteKeyOf(string? memberName) => $"favorite-{type}.{memberName}";
}
