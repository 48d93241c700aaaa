/*
 * Finds what a reward shows, either from its wallet resource or by looking up its productId in the
 * config tables. Nothing is cached here, so each call asks the tables again.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.Rewards;

/// <summary>The picture and the name of a reward.</summary>
public static class RewardLook
{
    extension(RewardConfig reward)
    {
        // Tries the wallet resource's icon, then the asset of a material with this productId, and
        // last uses the productId itself as the address.
        public string PictureAddress() =>
            reward.WalletResource.IconAddress() ?? reward.Material()?.asset ?? reward.productId;

        public string DisplayName() => reward.RewardType switch
        {
            ERewardType.Material => Texts.Get(reward.Material()?.name ?? ""),
            ERewardType.Building => Texts.Get(reward.Building()?.buildingName ?? ""),
            ERewardType.Director => Texts.Get(Table<DirectorsConfig>().GetDirectorById(reward.productId)?.name ?? ""),
            _ => reward.WalletResource.DisplayName(),
        };

        // The lookup ignores the reward's type, so callers must be ready for null.
        public ExplorationItemConfig? Material() => Table<MaterialsConfig>().GetMaterialConfigById(reward.productId);

        public BuildingConfig? Building() => Table<BuildingsConfig>().GetBuildingModelById(reward.productId);
    }

    private static T Table<T>()
        where T : AConfig => ServiceLocator.Require<GameConfigService>().GetConfig<T>();
}
