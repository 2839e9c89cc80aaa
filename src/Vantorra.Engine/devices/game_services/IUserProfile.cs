namespace Vantorra.Engine;

/// <summary>A user of the platform's game services.</summary>
public interface IUserProfile
{
    string Id { get; }

    string UserName { get; }
}
