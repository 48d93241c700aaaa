using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>One missing ingredient and how much of it is short.</summary>
public sealed class MissingSlotView : Column
{
    private const float Side = 208;

    private MissingSlotView(Widget picture, string name, int missing)
    {
        Gap = 4;
        AddRange(
            picture.Sized(Side),
            Ui.Heading().Centered().With(label => label.Text = Numbers.Gain(missing)),
            Ui.Caption().Centered().With(label => label.Text = name));
        Width = Side + Theme.WideGap;
    }

    public static MissingSlotView OfResource(Requirement missing)
    {
        var resource = ResourcesConfig.StringToResource(missing.type);
        var tile = Ui.Tile(new Image(Sprite.At(resource.IconAddress())), Side, Theme.Card);
        return new MissingSlotView(tile, resource.DisplayName(), missing.amount);
    }

    /// <summary>A material that was never found shows as a dark shape.</summary>
    public static MissingSlotView OfMaterial(Requirement missing)
    {
        var tables = ServiceLocator.Require<GameConfigService>();
        var material = tables.GetConfig<MaterialsConfig>().GetMaterialConfigById(missing.type) ?? new();
        var rarity = tables.GetConfig<MaterialsRarityConfig>().GetMaterialRarityById(material.rarity);
        var isKnown = material.IsCrafted || ServiceLocator.Require<GameProgressionService>()
            .GetProgression<TokenInventoryProgression>().HasToken(material.id);

        var picture = Ui.Icon(material.asset, Side * 0.72f);
        picture.Tint = isKnown ? Color.White : Color.Black.WithAlpha(0.7f);
        var tile = Ui.Stack(new Image(Sprite.At(rarity?.asset)), picture);
        return new MissingSlotView(tile, Texts.Get(material.name), missing.amount);
    }
}
