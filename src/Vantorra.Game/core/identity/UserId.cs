/*
 * Init returns early when the local flag is set and a user id exists. Otherwise it fills in a
 * missing id from the device identifier, passes the id to DataCache for saving online, and sets
 * the flag. IdentityManager has to start first, because its conversion may still bring an older id
 * to light.
 */
namespace Vantorra.Game.Core;

/// <summary>Makes sure that a user id exists and goes to the cloud copy once. It starts after the cloud copy was fetched.</summary>
public sealed class UserId : IService, IServiceWithDependencies
{
    public const string IS_USER_ID_ALREADY_SET_ONLINE = "IsUserIdAlreadySetOnline";

    public bool IsUserIdAlreadySetOnline
    {
        get => Services.Require<DataCacheLocal>().GetBool(IS_USER_ID_ALREADY_SET_ONLINE);
        set => Services.Require<DataCacheLocal>().SetBool(IS_USER_ID_ALREADY_SET_ONLINE, value);
    }

    public Type[] GetDependencyClasses() => [typeof(IdentityManager), typeof(DataCache), typeof(DataCacheLocal), typeof(QuorLogger)];

    public ServiceStatus Init()
    {
        if (Services.Find<IdentityManager>() is not { } identity)
        {
            Log.Error("[UserId] Failed to find IdentityManager service, please check the order of your dependencies or look for issue during IdentityManager.Init!");
            return ServiceStatus.FAILURE;
        }

        // The flag alone is not enough: if the local id is gone, the steps below run again.
        if (IsUserIdAlreadySetOnline && !string.IsNullOrEmpty(identity.UserId))
            return ServiceStatus.SUCCESS;

        // Failing here leaves the flag unset, so a later Init can try again.
        if (Services.Find<DataCache>() is not { } dataCache)
        {
            Log.Error("[UserId] Failed to find DataCache service on first install, stopping initialization to avoid overriding a user_id that may be saved online");
            return ServiceStatus.FAILURE;
        }

        // An id that already exists, such as a converted one, is kept.
        if (string.IsNullOrEmpty(identity.UserId))
            identity.UserId = DeviceId.Value;
        dataCache.SetString(IdentityManager.UserIdKey, identity.UserId, saveOnline: true);
        // Set last, so that an exception in the write above leaves the work to be repeated.
        IsUserIdAlreadySetOnline = true;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }
}
