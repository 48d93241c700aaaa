/*
 * Names the conversion formula in the settings and turns that name into a controller.
 */
namespace Vadu.Services.Analytics.Attribution;

/// <summary>Which formula computes the conversion value.</summary>
public sealed class AttributionManagerSettings
{
    public const string ResourcePath = "AttributionManager/AttributionManagerSettings";

    /// <summary>The controller's class name.</summary>
    public string ConversionControllerSO = nameof(LtvCvController);

    /// <summary>
    /// Matches the class name exactly and makes a new controller on each call; an unknown name
    /// gives null, which AttributionManager logs.
    /// </summary>
    internal AbstractConversionValueController? CreateController() => ConversionControllerSO switch
    {
        nameof(LtvCvController) => new LtvCvController(),
        nameof(DecisionTreeController) => new DecisionTreeController(),
        _ => null,
    };
}
