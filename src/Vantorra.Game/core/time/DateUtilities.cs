namespace Vantorra.Game.Core;

/// <summary>Dates, timestamps and the install date, by the device's clock.</summary>
public abstract class DateUtilities : AGenericDateUtilities<DeviceTimeController>
{
    public static void TriggerSetInstallDate() => ServicesManagerEvents.OnServicesInitialized += RetrieveInstallDate;
}
