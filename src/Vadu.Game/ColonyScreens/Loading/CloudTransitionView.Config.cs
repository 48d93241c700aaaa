using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Loading;

public sealed partial class CloudTransitionView
{
    /// <summary>The scene to switch to, and what to do once it is ready.</summary>
    public sealed class Config(string sceneName, Action? callback = null) : AAssetConfig
    {
        public string sceneName { get; } = sceneName;

        public Action? callback { get; } = callback;

        public override string PrefabAddress => nameof(CloudTransitionView);

        public override bool IsReusable => true;
    }
}
