namespace Vantorra.Game.Core;

/// <summary>All that the user-data service holds for the player.</summary>
public sealed class DataResponse : StandardResponse
{
    public DataType?[]? userData;

    public override string ToString() => $"{base.ToString()}\nUserData: {userData?.GetString()}";
}
