namespace Vantorra.Engine;

/// <summary>The user of a platform without game services, who can never sign in.</summary>
public sealed class AbsentLocalUser : ILocalUser
{
    public string Id => "";

    public string UserName => "";

    public bool IsAuthenticated => false;

    public bool IsDebugUser => false;

    public IReadOnlyList<IUserProfile>? Friends => null;

    public void Authenticate(Action<bool, string> answer) => answer(false, "This platform has no game services");

    public void LoadFriends(Action<bool> answer) => answer(false);
}
