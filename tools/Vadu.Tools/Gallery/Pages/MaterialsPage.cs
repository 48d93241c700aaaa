/*
 * Opens the storage and then one material card after another over a colony in its middle stage.
 * All go through one local function, which opens, shoots and closes, so a card never lies over the
 * last one.
 */
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Storage;
using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The storage, and each kind of material card.</summary>
internal sealed class MaterialsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        studio.Shoot(game, "hud");
        ShootPopup("storage", new StorageMenuView.Config());
        ShootPopup("found", new MaterialDescriptionMenuView.Config("copper"));
        ShootPopup("crafted", new MaterialDescriptionMenuView.Config("steel"));
        ShootPopup("unknown", new MaterialDescriptionMenuView.Config("vadu_lily"));
        // The count is set before the card opens, so that the discovery is of something the player
        // holds.
        game.SetCount("fire_opal", 1);
        ShootPopup("discovery", new MaterialDescriptionMenuView.Config("fire_opal", newMaterial: true));
        ShootPopup("brief", new MaterialFindMenuView.Config("quartz"));

        // Uses the studio and game of the method around it; the name is the picture's, not the
        // popup's.
        void ShootPopup(string name, AAssetConfig popup)
        {
            game.Open<AUIView>(popup);
            studio.Shoot(game, name);
            game.ClosePanel();
        }
    }
}
