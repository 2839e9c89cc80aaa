namespace Vantorra.Game.Online;

/// <summary>Which credential a backend request carries.</summary>
public enum AuthType
{
    PUBLIC,
    PLAYER,
    SIGNED,
    ADMIN,
    APP_ADMIN,
    ORG_ADMIN,
}
