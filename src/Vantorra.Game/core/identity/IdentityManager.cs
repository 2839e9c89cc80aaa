/*
 * Gives access to the user id, which lives in the local cache, and to the device identifier, which
 * Init reads into memory. Init fails without the cache. The UserId service depends on this one and
 * supplies a user id if there is still none.
 */
namespace Vantorra.Game.Core;

/// <summary>Holds the user id and the device identifier.</summary>
public sealed class IdentityManager : IService, IServiceWithDependencies
{
    public const string UserIdKey = "QuorvelUserId";

    DataCacheLocal? _dataCacheLocal;

    /// <summary>Null until there is one. Setting it does not reach the cloud copy.</summary>
    public string? UserId
    {
        get => Cache?.GetString(UserIdKey, null);
        set => Cache?.SetString(UserIdKey, value);
    }

    public string DeviceIdentifier { get; private set; } = "";

    public bool CanUseSharedData => SharedData.CanShareData();

    /// <summary>
    /// A failed lookup is not kept, so the next access tries again.
    /// </summary>
    DataCacheLocal? Cache => _dataCacheLocal ??= Services.Find<DataCacheLocal>();

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal), typeof(QuorLogger), typeof(SharedData)];

    public bool CanUseDeviceIdentifier() => false;

    public ServiceStatus Init()
    {
        if (Cache == null)
        {
            Log.Error(
                "[IdentityManager] Failed to find DataCacheLocal service, stopping initialization since data can't be read or written.");
            return ServiceStatus.FAILURE;
        }

        // Must come before DeviceId.Value, which may fall back on the saved user id and accepts
        // exactly 32 hexadecimal digits: with quotes around it, the id would have 34 characters
        // and be refused.
        DataCacheConverter.ConvertData();
        DeviceIdentifier = DeviceId.Value;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        DeviceIdentifier = "";
        _dataCacheLocal = null;
    }
}
