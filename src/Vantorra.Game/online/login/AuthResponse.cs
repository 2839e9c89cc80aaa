namespace Vantorra.Game.Online;

/// <summary>The backend's answer to a login or an alias. Its text never shows the token.</summary>
public sealed class AuthResponse
{
    public string id = "";
    public string token = "";

    public override string ToString() => $"id: {id}";
}
