/*
 * Carries the id of the sector that the scan menu looks up and shows when it opens.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Setup;

public sealed partial class ExplorationScanSectorMenuView
{
    public sealed class Config(int sectorId) : AAssetConfig
    {
        public int sectorId { get; } = sectorId;
        public override string PrefabAddress => nameof(ExplorationScanSectorMenuView);

        public override bool IsReusable => true;
    }
}
