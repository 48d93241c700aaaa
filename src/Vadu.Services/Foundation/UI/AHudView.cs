namespace Vadu.Services.Foundation.UI;

/// <summary>A view that lies under the popups. One is set at a time, and only the service hides it.</summary>
public abstract class AHudView<TConfig> : AUIView<TConfig>
    where TConfig : AAssetConfig;
