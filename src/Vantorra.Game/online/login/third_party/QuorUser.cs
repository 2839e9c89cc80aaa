/*
 * Wraps the platform's user. The signed-in flag, id and name are copied at construction and do not
 * follow later changes, while the profile and friends are read from the wrapped user on each
 * access.
 */
namespace Vantorra.Game.Online;

/// <summary>The user who is signed in to the platform's game services.</summary>
public sealed class QuorUser(ILocalUser user)
{
    public readonly bool loggedIn = user.IsAuthenticated;
    public readonly string id = user.Id;
    public readonly string userName = user.UserName;
    public readonly ILocalUser nativeSocialUser = user;

    public IUserProfile userProfile => nativeSocialUser;

    public IReadOnlyList<IUserProfile>? friends => nativeSocialUser.Friends;

    public bool underage => false;

    public void LoadFriends(Action<bool> callback) => nativeSocialUser.LoadFriends(callback);
}
