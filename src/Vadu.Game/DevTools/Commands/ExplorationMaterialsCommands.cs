/*
 * Changes the player's materials and explored sectors through the progression records and the
 * inventory that Cheats hands out. Both commands that give materials go through DiscoverMaterials
 * and differ only in how they work out the amount. The resets clear their records first and then
 * save once.
 */
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Sectors;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Game.DevTools.Commands;

/// <summary>Staff commands for the materials and the map.</summary>
[ExposeClass]
public sealed class ExplorationMaterialsCommands : ExposedAsset
{
    /// <summary>
    /// Tops each material up to 999: with 40 owned the gain is 959, and with 999 owned it is 0.
    /// </summary>
    [ExposeMethod]
    public void UnlockAllMaterials() => DiscoverMaterials(gain: owned => 999 - owned);

    [ExposeMethod]
    public void ResetAllMaterials()
    {
        Cheats.Record<MaterialsProgression>().Reset();
        Cheats.Inventory.ResetTokensDebug();
        Cheats.Progression.SaveProgressions();
    }

    [ExposeMethod]
    public void GiveMaterials() => DiscoverMaterials(gain: _ => 100);

    [ExposeMethod]
    public void ResetExplorationProgression()
    {
        Cheats.Record<TerraformingProgression>().Reset();
        Cheats.Record<SectorsProgression>().Reset();
        Cheats.Progression.SaveProgressions();
        StaffTooling.RestartGame();
    }

    /// <summary>
    /// Takes each unexplored sector through the pending-to-claim state before exploring it; a
    /// sector already pending skips that step, and an explored one is left out.
    /// </summary>
    [ExposeMethod]
    public void DiscoverAllSectors()
    {
        var map = Cheats.Record<SectorsProgression>();
        foreach (var sector in Cheats.Table<SectorsConfig>().sectors.Where(sector => !map.IsSectorExplored(sector.id)))
        {
            if (!map.IsSectorPendingToClaim(sector.id))
                map.SetSectorPendingToClaim(sector.id);
            map.ExploreSector(sector.id);
        }
    }

    private static void DiscoverMaterials(Func<int, int> gain)
    {
        foreach (var material in Cheats.MaterialIds)
        {
            // Registers the material as well as adding tokens, so that it counts as discovered and
            // not merely owned.
            Cheats.Record<MaterialsProgression>().RegisterMaterial(material);
            Cheats.Inventory.AddToken(material, gain(Cheats.Inventory.GetTokenCount(material)));
        }
    }
}
