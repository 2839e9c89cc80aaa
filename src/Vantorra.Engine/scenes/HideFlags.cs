namespace Vantorra.Engine;

/// <summary>Marks an object as the engine's or a tool's own, for code that lists a scene.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    NotEditable = 8,
    HideAndDontSave = 61,
}
