using Vadu.Tools.Balance.Terraforming;

namespace Vadu.Tools.Balance.Exploration;

/// <summary>A place for rovers. Sites are numbered outwards, take turns in type and turn green in order.</summary>
internal sealed record Site(int Index)
{
    private const int SitesAtHome = 3;

    private static readonly string[] Types = ["Crater", "Arch", "Mountain", "Rift", "Crashed Ship", "Volcano", "Ruins"];

    public static readonly Site[] All = [.. Enumerable.Range(0, Curves.LastPhase).Select(index => new Site(index))];

    public string Type => Types[Index % Types.Length];

    /// <summary>Counts the sites of its type.</summary>
    public int Number => Index / Types.Length + 1;

    public string Id => Type.Replace(" ", "") + Number;

    public bool IsAtHome => Index < SitesAtHome;

    public Sector Sector => SectorTable.All[IsAtHome ? 0 : (Index - SitesAtHome) / 2 + 1];

    public int GreenPhase => Index + 2;

    public IEnumerable<Material> Yields(bool green) => MaterialTable.Found.Where(material =>
        material.Places.Contains(Type) && (material.NeedsGreen
            ? green && material.Phase <= GreenPhase
            : material.Phase <= Sector.Phase));

    /// <summary>The first phase in which some site is meant to yield a material.</summary>
    public static int FirstPhaseOf(Material material) => All
        .Where(site => site.Yields(green: true).Contains(material))
        .Min(site => material.NeedsGreen ? site.GreenPhase : site.Sector.Phase);
}
