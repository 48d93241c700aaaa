using Vadu.Engine.Serialization;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Crafting.Materials;

/// <summary>The materials that the player has been shown. Storage and search keep the others covered.</summary>
public sealed class MaterialsProgression(MaterialsConfig materials, TokenInventoryProgression inventory)
    : APlayerProgression
{
    [Stored] private readonly List<string> _registeredMaterials = [];

    public override string SaveName => "MaterialsProgression";

    public bool IsMaterialRegistered(string materialID) => _registeredMaterials.Contains(materialID);

    public void RegisterMaterial(string materialID)
    {
        if (IsMaterialRegistered(materialID))
            return;

        _registeredMaterials.Add(materialID);
        Save();
    }

    public override void ResetData() => _registeredMaterials.Clear();

    public void ResetRegisteredMaterialsDebug() => ResetData();

    /// <summary>Registers every material that the player has ever owned.</summary>
    public override void Migrate(string data)
    {
        foreach (var material in materials.explorationItems.Where(material => inventory.HasToken(material.id)))
            RegisterMaterial(material.id);
        Save();
    }
}
