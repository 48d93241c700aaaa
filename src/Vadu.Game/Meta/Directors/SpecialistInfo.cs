/*
 * Stores the specialist rows as one list and looks them up by number or by exact name, giving the
 * first match or null.
 */
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.Directors;

/// <summary>The table of specialists. The game data carries it; no feature reads it.</summary>
public sealed class SpecialistInfo : AConfig
{
    public List<SpecialistStats> specialistStats = [];

    public override string Name => "SpecialistInfo";

    /// <summary>
    /// The list is copied, so rows later added to the caller's collection don't appear here, but
    /// the row objects themselves stay shared with the caller.
    /// </summary>
    public void UpdateSpecialists(IEnumerable<SpecialistStats> rows) => specialistStats = [.. rows];

    public SpecialistStats? GetSpecialistById(int id) => specialistStats.Find(row => row.specialistId == id);

    public SpecialistStats? GetSpecialistByName(string jobName) =>
        specialistStats.Find(row => row.specialistName == jobName);
}

/// <summary>One kind of specialist.</summary>
public sealed class SpecialistStats
{
    public int specialistId;
    public string specialistName = "";
    public int hireCost;
    public int salaryCost;
    public string prefabId = "";
    public string resource = "";
    public string description = "";
}
