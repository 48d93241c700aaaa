/*
 * Moves a sector's id from the pending list to the explored one when it is revealed, and lets
 * exploration spread from explored sectors to their side neighbours.
 */
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Exploration.Sectors;

/// <summary>Which sectors are explored, and which are scanned and wait for the player to reveal them.</summary>
public sealed class SectorsProgression : APlayerProgression
{
    private const int Size = SectorsConfig.GridSize;

    public List<int> exploredSectors = [];
    public List<int> pendingToClaimSectors = [];

    public override string SaveName => "SectorsProgression";

    public bool IsSectorExplored(int id) => exploredSectors.Contains(id);

    public bool IsSectorPendingToClaim(int id) => pendingToClaimSectors.Contains(id);

    /// <summary>True while no neighbour is explored, whatever the sector's own state.</summary>
    public bool IsSectorLocked(int id)
    {
        var (row, column) = Math.DivRem(id, Size);
        // Ids count from 0 along each row, so 7 is row 1, column 0; without the column check, 6 at
        // the far end of row 0 would count as its neighbour.
        var bordersExplored = (column > 0 && IsSectorExplored(id - 1))
            || (column < Size - 1 && IsSectorExplored(id + 1))
            || (row > 0 && IsSectorExplored(id - Size))
            || (row < Size - 1 && IsSectorExplored(id + Size));
        return !bordersExplored;
    }

    public bool IsSectorExplorable(int id) =>
        !IsSectorLocked(id) && !IsSectorExplored(id) && !IsSectorPendingToClaim(id);

    public void SetSectorPendingToClaim(int id)
    {
        pendingToClaimSectors.Add(id);
        Save();
    }

    public void ExploreSector(int id)
    {
        // Remove doubles as the test for pending, so a repeated call changes and saves nothing.
        if (IsSectorExplored(id) || !pendingToClaimSectors.Remove(id))
            return;

        exploredSectors.Add(id);
        Save();
    }

    public override void ResetData()
    {
        // With nothing explored every sector would stay locked; 24 unlocks 17, 23, 25 and 31.
        exploredSectors = [SectorsConfig.CentreSectorId];
        pendingToClaimSectors.Clear();
    }
}
