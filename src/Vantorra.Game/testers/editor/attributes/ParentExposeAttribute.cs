namespace Vantorra.Game.Testers;

/// <summary>How the testers' editor shows a member.</summary>
public abstract class ParentExposeAttribute : Attribute
{
    /// <summary>The editor closes after the method has run.</summary>
    public bool AutoCloseEditor;

    /// <summary>The member is always among the favourites.</summary>
    public bool ForceFavorite;

    /// <summary>The heading; when empty, the name of the class.</summary>
    public string GroupName = "";

    /// <summary>The seconds between two refreshes of the shown value; 0 for never.</summary>
    public float AutoUpdateRealTime;

    /// <summary>The frames between two refreshes of the shown value; 0 for never.</summary>
    public int AutoUpdateFrames;

    /// <summary>The starting values of a method's parameters, one for each.</summary>
    public object?[]? Args;
}
