namespace Vantorra.Engine;

/// <summary>Stands in where the system has no advertising id: a random one, made once and kept in the data folder.</summary>
public sealed class LocalAdvertisingId : IAdvertisingId
{
    /// <summary>The deployment setting for the tracking answer: "authorized" (the default), "denied" or "undetermined".</summary>
    public const string ConsentSetting = "advertisingId.consent";

    const string FileName = "advertising-id";

    /// <summary>All zeros unless tracking is allowed, as on a phone.</summary>
    public string GetGaid()
    {
        if (GetUserConsent() != IAdvertisingId.Authorized)
            return Guid.Empty.ToString();

        if (!Guid.TryParse(DataFiles.ReadText(FileName), out var id))
        {
            id = Rng.NewGuid();
            DataFiles.WriteText(FileName, id.ToString());
        }

        return id.ToString();
    }

    public int GetUserConsent() => DeploymentSettings.Current[ConsentSetting].ToLowerInvariant() switch
    {
        "" or "authorized" => IAdvertisingId.Authorized,
        "denied" => IAdvertisingId.Denied,
        _ => 0,
    };
}
