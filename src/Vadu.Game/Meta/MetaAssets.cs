using Vadu.Engine.Loading;
using Vadu.Game.Meta.AdRewards.Views;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Meta.Directors.Views;

namespace Vadu.Game.Meta;

/// <summary>The addresses of the road's, the directors' and the ad chest's screens.</summary>
internal static class MetaAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<ColonyRoadPopupView>();
        Assets.RegisterTemplate<CollectBuildingsPopup>();
        Assets.RegisterTemplate<ColonyRoadTierFXView>();
        Assets.RegisterTemplate<DirectorInfoView>();
        Assets.RegisterTemplate<CumulativeAdsPopupView>();
    }
}
