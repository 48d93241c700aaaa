/*
 * Shows one material with the number in store and opens its card on a click. The constructor fixes
 * the material and its picture, and ShowStock then runs on each update, so the count and the
 * silhouette follow the stock without listening to an event.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>A material that the player is after, with how many are in store. A click opens its card.</summary>
public sealed class MissionMaterialRequiredView : Widget
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly MaterialFrame _frame = new(112);
    private readonly CountPill _amount = new();
    private readonly string _materialId;

    public MissionMaterialRequiredView(string materialId)
    {
        _materialId = materialId;
        _frame.ShowMaterial(_catalogue.Find(materialId));
        _frame.Add(_amount);
        Add(Ui.Clickable(_frame, OpenDescriptionPanel));
        // Fills in the stock at once, without waiting for the first update.
        ShowStock();
    }

    public void OpenDescriptionPanel() =>
        ServicesManager.Require<UIService>().PushPopup(new MaterialDescriptionMenuView.Config(_materialId));

    protected override void OnUpdate() => ShowStock();

    private void ShowStock()
    {
        // The silhouette depends on WasOwned and not on the count, so the two are read separately.
        _frame.IsSilhouette = !_catalogue.WasOwned(_materialId);
        _amount.Label.SetNumber(_catalogue.CountOf(_materialId), Numbers.Pretty);
    }
}
