/*
 * Holds the chosen controller; Check fills in the default one when none is set and then checks it.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The settings asset that chooses how conversion values are computed.</summary>
public sealed class AttributionManagerSettings : ICheckedContent
{
    public const string PATH_IN_RESOURCES = "AttributionManager/AttributionManagerSettings";

    const string DefaultControllerPath = "AttributionManagerInternal/LtvCvController";

    public AbstractConversionValueController? ConversionControllerSO;
    public bool debug;

    public void Check()
    {
        // Must come first, so that a default controller is checked too. A controller that is not
        // ICheckedContent passes unchecked.
        ConversionControllerSO ??= Content.FindSettings<LtvCvController>(DefaultControllerPath);
        (ConversionControllerSO as ICheckedContent)?.Check();
    }
}
