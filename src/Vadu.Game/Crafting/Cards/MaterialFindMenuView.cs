/*
 * Shows a short card for one material. The constructor builds the widgets once, and Initialize
 * fills them from the config's material id and the catalogue, so whatever differs between
 * materials has to be set there. The card hides when all menus are told to.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Cards;

/// <summary>A material in brief: its picture, its rarity and a sentence.</summary>
public sealed class MaterialFindMenuView : GamePopupView<MaterialFindMenuView.Config>
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly MaterialFrame _frame = new(Theme.HugeIcon);
    private readonly Label _tier = Ui.Heading();
    private readonly Label _description = Ui.Body();
    private readonly Panel _card;

    public MaterialFindMenuView() => _card = Add(Ui.Dialog("", onClose: Hide,
        Ui.Row(_frame, Ui.Column(_tier, _description).Grow()).Spaced(Theme.WideGap)));

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        // An id that the catalogue lacks falls back to a blank item, so the lines below need no
        // null checks for the material.
        var material = _catalogue.Find(config.MaterialId) ?? new ExplorationItemConfig();
        // The count covers the materials that share this one's rarity, not the stock of this one.
        // With 3 of 12 discovered, the heading ends in "3 / 12".
        var (found, total) = _catalogue.Discovered(_catalogue.OfRarity(material.rarity));
        _card.Title.SetTerm(material.name);
        _frame.ShowMaterial(material);
        _tier.Text = $"{Texts.Get(_catalogue.RarityOf(material)?.name ?? "")} {found} / {total}";
        _tier.Color = _catalogue.ColorOf(material.rarity);
        _description.SetTerm(material.description);
    }

    public sealed class Config(string materialId) : ViewConfig<MaterialFindMenuView>
    {
        public string MaterialId => materialId;
    }
}
