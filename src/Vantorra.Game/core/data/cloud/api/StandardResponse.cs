namespace Vantorra.Game.Core;

/// <summary>What the user-data service says of the player in every answer. Its text never shows the token.</summary>
public class StandardResponse
{
    public string id = "";
    public string token = "";

    public override string ToString() => $"ID: {id}";
}
