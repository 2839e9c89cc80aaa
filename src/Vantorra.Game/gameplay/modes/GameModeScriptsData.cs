namespace Vantorra.Game.Gameplay;

/// <summary>A behaviour that a mode adds to each of its levels: on an object of its own, or beside every component of a type.</summary>
public sealed class GameModeScriptsData
{
    public Type? scriptToAdd;
    public bool attachToExistingSceneObjects;
    public Type? targetComponentToAttach;

    public Type? ScriptType => scriptToAdd;

    public bool AttachToExistingSceneObjects => attachToExistingSceneObjects;

    public Type? TargetComponentToAttach => targetComponentToAttach;

    public bool shouldCreateNewSceneObject => !attachToExistingSceneObjects;
}
