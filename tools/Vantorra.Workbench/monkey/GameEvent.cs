namespace Vantorra.Workbench;

/// <summary>An analytics event, read as the game's own account of what has happened.</summary>
public sealed class GameEvent(FirebaseEvent logged)
{
    public string Name => logged.Name;

    /// <summary>The parameter's text; empty when there is none.</summary>
    public string this[string name] => logged.Parameters.FirstOrDefault(parameter => parameter.Name == name).Value?.ToString() ?? "";

    /// <summary>Names what was paid out or spent, such as "skin_coins race_end_game"; null for any other event.</summary>
    public string? Payment => Name switch
    {
        "resources_receive" or "resources_spend" => $"{this["resource_name"]} {this["source"]}",
        "points_received" => $"xp {this["mechanic"]}",
        _ => null,
    };
}
