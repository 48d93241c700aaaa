/*
 * Opens a popup for each kind of shortfall in one new game, by naming what is missing rather than
 * spending down to it. ShootNeeds wraps a list of needs for ShootPopup, which opens, shoots and
 * closes. The colony itself isn't changed between pictures, so a case can be added without
 * upsetting the others.
 */
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Each way out of a shortfall, and the purchase of missing ingredients.</summary>
internal sealed class ShortfallPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver());
        ShootNeeds("refill", new MissingResourceInf(EResourceType.energy, 90));
        ShootNeeds("several", new(EResourceType.energy, 90), new(EResourceType.food, 80));
        ShootNeeds("producer", new MissingResourceInf(EResourceType.oxygen, 90));
        ShootNeeds("gems", new MissingResourceInf(EResourceType.hardcurrency, 240));
        ShootNeeds("storage", new MissingResourceInf(EResourceType.water, 400));
        ShootNeeds("cash-cap", new MissingResourceInf(EResourceType.cash, 25_000));
        ShootPopup("terraform", new MissingResourceView.Config(EResourceType.cash, 9000, "", forceTerraformer: true));

        // Takes the first and last materials of the table, so no id is written here; an empty
        // table would throw. The callback ignores its argument, so nothing is bought.
        var materials = game.Table<MaterialsConfig>().explorationItems;
        ShootPopup("materials", new MaterialBuyView.Config(
            [new(materials[0].id, 4), new(materials[^1].id, 2)], [new("energy", 95)], _ => { }));

        // Takes one need or several, so a shortage of two resources fits in a single popup.
        void ShootNeeds(string name, params MissingResourceInf[] needs) =>
            ShootPopup(name, new MissingResourceView.Config(needs, ""));

        // Closing the panel lets the next popup open over the bare colony.
        void ShootPopup(string name, AAssetConfig popup)
        {
            game.Open<AUIView>(popup);
            studio.Shoot(game, name);
            game.ClosePanel();
        }
    }
}
