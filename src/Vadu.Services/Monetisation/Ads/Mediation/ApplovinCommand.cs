using Vadu.Engine.Scenes;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>Lets the in-game inspector open the SDK's mediation debugger.</summary>
[ExposeClass]
public sealed class ApplovinCommand(IMediationSdk sdk) : Node
{
    [ExposeMethod]
    public void ShowMediationDebugger() => sdk.ShowMediationDebugger();
}
