namespace Vantorra.Game.Gameplay;

/// <summary>Names a per-level behaviour and, unless it gets an object of its own, the component beside which it goes.</summary>
public sealed class ScriptData
{
    public required string Add { get; init; }

    public string? To { get; init; }

    public GameModeScriptsData Resolve() => new()
    {
        scriptToAdd = Find(Add, typeof(CustomGameModeBehaviour)),
        attachToExistingSceneObjects = To != null,
        targetComponentToAttach = To == null ? null : Find(To, typeof(Component)),
    };

    static Type Find(string name, Type kind)
    {
        var type = typeof(ScriptData).Assembly.GetType($"{typeof(ScriptData).Namespace}.{name}");
        ContentException.Require(type?.IsSubclassOf(kind) == true, "scripts", $"\"{name}\" is no {kind.Name}");
        return type;
    }
}
