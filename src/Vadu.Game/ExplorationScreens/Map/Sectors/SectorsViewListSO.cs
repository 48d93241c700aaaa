namespace Vadu.Game.ExplorationScreens.Map.Sectors;

/// <summary>The sector tiles of the map scene, for whoever needs one. It is empty in other scenes.</summary>
public sealed class SectorsViewListSO : IDisposable
{
    private readonly List<SectorView> _sectors = [];

    public IReadOnlyList<SectorView> Sectors => _sectors;

    /// <summary>Lists a tile for as long as it exists.</summary>
    public void AddSector(SectorView sector)
    {
        _sectors.Add(sector);
        sector.Destroyed += () => _sectors.Remove(sector);
    }

    public SectorView? GetSectorById(int id) => _sectors.Find(sector => sector.SectorId == id);

    public void UpdateSectorsLockedState() => _sectors.ForEach(sector => sector.UpdateLockedState());

    public void Dispose() => _sectors.Clear();
}
