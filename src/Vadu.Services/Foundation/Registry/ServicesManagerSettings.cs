using Vadu.Engine.Storage;

namespace Vadu.Services.Foundation.Registry;

/// <summary>Which shared services exist, and how they are started.</summary>
public sealed class ServicesManagerSettings
{
    public const string ResourcePath = "ServicesManager/ServicesManagerSettings";

    public bool enableLogs;
    public bool instantiateServicesOnCreate = true;
    public bool initializeServicesOnCreate = true;

    /// <summary>Seconds that one service may take; negative for no limit.</summary>
    public int serviceInitTimeout = 10;

    /// <summary>Full class names, in the order of creation and initialisation.</summary>
    public List<string> registeredServices = [];

    public static ServicesManagerSettings? Load() => Settings.Load<ServicesManagerSettings>(ResourcePath);
}
