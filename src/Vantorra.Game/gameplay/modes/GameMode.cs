/*
 * Holds a mode's settings and the objects it creates for a level: extra behaviours, the character
 * and two screens. SetupCustomScripts records each behaviour it adds so that RemoveCustomScripts
 * can end them all. Each screen has a spawn and a destroy method sharing one property, which is
 * null when the mode has no template for it. Subclasses may override these steps.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A way of playing: its levels, its character and screens, and the player's stored progress in it.</summary>
public partial class GameMode
{
    public GameModeType modeType;
    public bool seasonal;
    public bool progressiveUnlock;
    public PatternSpawnerManager patternSpawner = null!;
    public Template playerTemplate = null!;
    public Template? inGameUITemplate;
    public Template? endGameUITemplate;
    public GameModeScriptsData?[] scriptsToAdd = [];

    /// <summary>
    /// Behaviours on objects made just for them, by script type.
    /// </summary>
    readonly Dictionary<Type, CustomGameModeBehaviour> inGameCreatedObjects = [];
    /// <summary>
    /// Behaviours added beside existing components, one for each carrier found, by script type.
    /// </summary>
    readonly Dictionary<Type, List<CustomGameModeBehaviour>> inGameCreatedComponents = [];

    public GameModeType ModeType => modeType;

    public bool Seasonal => seasonal;

    public PatternSpawnerManager PatternSpawner => patternSpawner;

    public Template PlayerTemplate => playerTemplate;

    /// <summary>The character that this mode spawned last.</summary>
    public PlayerController? PlayerController { get; private set; }

    public AInGameUIManager? spawnedInGameUIObject { get; private set; }

    public AEndGameUIManager? spawnedEndGameUIObject { get; private set; }

    /// <summary>False refuses the load before anything is built.</summary>
    public virtual bool OnLoadLevel() => currentLevel <= GetUnlockedLevels();

    /// <summary>
    /// Must run once the level is built, because attached scripts search the scene for their
    /// carriers. The records are emptied first, so the previous level's behaviours have to be
    /// removed before this.
    /// </summary>
    public virtual bool SetupCustomScripts()
    {
        inGameCreatedObjects.Clear();
        inGameCreatedComponents.Clear();
        foreach (var script in scriptsToAdd)
        {
            // Skips empty entries and scripts without a type.
            if (script?.ScriptType is not { } type)
                continue;

            if (script.shouldCreateNewSceneObject)
                inGameCreatedObjects[type] = AddBehaviour(Scene.Add(new SceneObject(type.Name)), type);
            else if (Scene.FindAll<Component>().FindAll(
                found => script.TargetComponentToAttach?.IsInstanceOfType(found) == true) is [_, ..] carriers)
                inGameCreatedComponents[type] = carriers.ConvertAll(carrier => AddBehaviour(carrier.SceneObject, type));
        }

        return true;
    }

    /// <summary>False refuses the load after the level was built.</summary>
    public virtual bool AfterLoadLevel() => true;

    public virtual bool RemoveCustomScripts()
    {
        foreach (var behaviour in inGameCreatedComponents.Values.SelectMany(list => list).Concat(inGameCreatedObjects.Values))
        {
            // Two behaviours may share an object, so one that went with the other's still has to be told.
            behaviour.DeInit();
            // Destroys the whole object, so an attached behaviour takes the level object it sits
            // on with it.
            behaviour.SceneObject.Destroy();
        }

        inGameCreatedObjects.Clear();
        inGameCreatedComponents.Clear();
        return true;
    }

    /// <summary>
    /// Without a living spawn point nothing happens, and PlayerController keeps its earlier value.
    /// </summary>
    public virtual void SpawnPlayer(SceneObject? spawnPoint)
    {
        if (!spawnPoint.IsAlive())
            return;

        // Stops the camera from following the spawn point once the character takes its place.
        CameraRig.Instance.RemoveTarget(spawnPoint.Transform);
        PlayerController = SceneObject.Instantiate(playerTemplate, position: spawnPoint.Transform.Position).Require<PlayerController>();
    }

    public virtual AInGameUIManager? SpawnInGameUI(Transform parent)
    {
        // Removes the earlier screen first, so that it gets its DeInit and two never overlap.
        if (spawnedInGameUIObject.IsAlive())
            DestroyInGameUI();
        spawnedInGameUIObject = inGameUITemplate == null
            ? null
            : SceneObject.Instantiate(inGameUITemplate, parent).Require<AInGameUIManager>();
        // Init comes after the assignment, so code that it runs can already find the screen
        // through the property.
        spawnedInGameUIObject?.Init();
        return spawnedInGameUIObject;
    }

    public virtual void DestroyInGameUI()
    {
        if (spawnedInGameUIObject.IsAlive())
        {
            spawnedInGameUIObject.DeInit();
            spawnedInGameUIObject.SceneObject.Destroy();
        }

        // Also clears a reference to a screen that was destroyed elsewhere.
        spawnedInGameUIObject = null;
    }

    /// <summary>
    /// Works as SpawnInGameUI does. A mode without an end screen, such as Pachinko, gets null.
    /// </summary>
    public virtual AEndGameUIManager? SpawnEndGameUI(Transform parent)
    {
        if (spawnedEndGameUIObject.IsAlive())
            DestroyEndGameUI();
        spawnedEndGameUIObject = endGameUITemplate == null
            ? null
            : SceneObject.Instantiate(endGameUITemplate, parent).Require<AEndGameUIManager>();
        spawnedEndGameUIObject?.Init();
        return spawnedEndGameUIObject;
    }

    public virtual void DestroyEndGameUI()
    {
        if (spawnedEndGameUIObject.IsAlive())
        {
            spawnedEndGameUIObject.DeInit();
            spawnedEndGameUIObject.SceneObject.Destroy();
        }

        spawnedEndGameUIObject = null;
    }

    /// <summary>
    /// The type must derive from CustomGameModeBehaviour and have a public constructor without
    /// parameters, or this throws. Adding comes before Init, so Init can use the object that
    /// carries it.
    /// </summary>
    static CustomGameModeBehaviour AddBehaviour(SceneObject carrier, Type type)
    {
        var behaviour = carrier.Add((CustomGameModeBehaviour)Activator.CreateInstance(type)!);
        behaviour.Init();
        return behaviour;
    }
}
