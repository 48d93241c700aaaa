using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Cards;

/// <summary>A material's card: what it is, the stock, and where to get more. It also presents a new find.</summary>
public sealed class MaterialDescriptionMenuView : GamePopupView<MaterialDescriptionMenuView.Config>
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly Widget _stage = new();
    private readonly Widget _origin = new Widget().Grow();
    private readonly Label _tierName = new(Theme.Tag);
    private readonly Label _description = Ui.Body();
    private readonly StatTile _stock = new("storage", "MATERIAL_STOCK");

    // Of every material of its rarity, crafted ones too, as Storage's shelf counts them; Search's shelves count
    // only what a rover can find, so this one names what it counts and does not wear Search's icon.
    private readonly StatTile _kindsCollected = new("sparkle");
    private readonly Box _tier;
    private readonly ButtonView _doneButton;
    private readonly ButtonView _searchButton;
    private readonly Panel _card;

    public MaterialDescriptionMenuView()
    {
        _tier = Ui.Pill(Theme.Grey, _tierName);
        _doneButton = Ui.Button("MATERIAL_NEW_OK", Hide);
        _searchButton = Ui.Button("MATERIAL_SEARCH_MAP", SearchMaterial, Theme.Blue, "search");
        var facts = Ui.Column(
            _description, Ui.Row(_stock, _kindsCollected), Ui.Card(_origin).Grow(), _searchButton, _doneButton);
        var body = Ui.Row(_stage, facts.Spaced(24).Grow()).Spaced(Theme.Pad).With(row => row.Stretches = true);
        _card = Add(Ui.Dialog("", onClose: Hide, body).WithWidth(1840));
        _card.HeaderItems.Add(_tier);
        _card.CloseButton.Tagged("close_material_card");

        // The name of what it counts takes two lines on the narrow tile rather than shrink beside the stock's.
        _kindsCollected.Caption.Style = Theme.Caption with { Wraps = true };
    }

    public static void Open(string materialId, bool newMaterial = false) =>
        ServicesManager.Find<UIService>()?.PushPopup(new Config(materialId, newMaterial));

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());

        // It may take the place of another card under the pointer.
        _card.Frame.IgnoreSecondClick();
        var material = _catalogue.Find(config.MaterialId) ?? new ExplorationItemConfig();
        var isIdentified = config.NewMaterial || _catalogue.IsIdentified(material);
        _card.Title.SetTerm(isIdentified ? material.name : "UNKNOWN");
        _description.SetTerm(isIdentified ? material.description : "MATERIAL_UNKNOWN_TEXT");
        _stock.Value.SetNumber(_catalogue.CountOf(material.id), Numbers.Pretty);
        _doneButton.Active = config.NewMaterial;
        _searchButton.Active = !config.NewMaterial && material.IsFoundExploring;
        ShowRarity(material);

        _origin.DestroyChildren();
        _origin.Add(new MaterialOriginView(material));
        _stage.DestroyChildren();
        var hero = _stage.Add(new MaterialHero(material, _tier.Color, isIdentified));
        if (config.NewMaterial)
            hero.Unveil();
        else
            hero.Rise();
    }

    // However the card was left, the next discovery may follow.
    protected override void OnHideEnded()
    {
        base.OnHideEnded();
        Events.Raise<CloseMaterialDescriptionPanelEvent>();
    }

    private void SearchMaterial()
    {
        // A bought material has a card before the HUD's own way to the map is open.
        if (!FirstRover.FitsCashCap)
        {
            Toast.ShowAbove(_searchButton, Texts.Get("HUD_TERRAFORMER_TOAST_PART1"));
            return;
        }

        SearchMaterialsListSO.Shared.AddMaterial(config.MaterialId);
        Events.Raise<HideAllMenusEvent>();
        Events.Raise(new ButtonClickTrackingEvent(location_type: "search", location: "colony"));
        MapSearch.Show();
    }

    private void ShowRarity(ExplorationItemConfig material)
    {
        var name = _catalogue.RarityOf(material)?.name ?? "";
        var (found, total) = _catalogue.Discovered(_catalogue.OfRarity(material.rarity));
        _tierName.SetTerm(name);
        _tier.Color = _catalogue.ColorOf(material.rarity);
        _kindsCollected.Caption.SetTerm("MATERIAL_KINDS_COLLECTED", ("rarity", Texts.Get(name)));
        _kindsCollected.Value.Text = $"{found}/{total}";
    }

    /// <summary>Which material, and whether the player has just discovered it.</summary>
    public sealed class Config(string materialId, bool newMaterial = false) : ViewConfig<MaterialDescriptionMenuView>
    {
        public string MaterialId => materialId;

        public bool NewMaterial => newMaterial;
    }
}
