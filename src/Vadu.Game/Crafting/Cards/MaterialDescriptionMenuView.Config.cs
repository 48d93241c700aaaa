/*
 * Opens the material card as a popup, by pushing a Config with the material's id and the new-find
 * flag to the UI service. Without that service the call does nothing.
 */
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Crafting.Cards;

public sealed partial class MaterialDescriptionMenuView
{
    public static void Open(string materialId, bool newMaterial = false) =>
        ServicesManager.Find<UIService>()?.PushPopup(new Config(materialId, newMaterial));

    /// <summary>Which material, and whether the player has just discovered it.</summary>
    public sealed class Config(string materialId, bool newMaterial = false) : AAssetConfig
    {
        public string MaterialId => materialId;

        public bool NewMaterial => newMaterial;

        /// <summary>
        /// The address follows the class name, so renaming the view changes it.
        /// </summary>
        public override string PrefabAddress => nameof(MaterialDescriptionMenuView);

        public override bool IsReusable => true;
    }
}
