/*
 * Generates the analyses of all phases and the terraformer's level rows. Analyses walks phase,
 * slot and turn in order, and Ask serves each request from a queue of materials that it changes as
 * it goes. Every requirement therefore depends on all those before it, and a change to a slot or a
 * material shifts the later ones.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Tools.Balance.Exploration;

namespace Vadu.Tools.Balance.Terraforming;

/// <summary>The terraformer's analyses. Each asks for the materials that have waited longest for a turn.</summary>
internal sealed class AnalysisTable
{
    private const int AnalysesPerSlot = 2;
    /// <summary>
    /// Names repeat every five phases: the first turns of phases 1 and 6 both take name 1 of their
    /// slot.
    /// </summary>
    private const int NamesPerSlot = 10;
    private const double CraftedDemand = .55;

    /// <summary>
    /// A slot's position plus one is its difficulty, and its asks are served from left to right.
    /// Rest multiplies the cooldown curve: in phase 1, 10 s becomes 10, 40, 150 and, after rounding
    /// 450, 480 s.
    /// </summary>
    private static readonly Slot[] Slots =
    [
        new(FirstPhase: 1, Stars: 1, Rest: 1, IsFound(Rarity.Common)),
        new(FirstPhase: 1, Stars: 2, Rest: 4, IsFound(Rarity.Common), IsFound(Rarity.Rare)),
        new(FirstPhase: 5, Stars: 3, Rest: 15, IsCrafted(Rarity.Common, Rarity.Rare), IsFound(Rarity.Rare)),
        new(FirstPhase: 10, Stars: 5, Rest: 45,
            IsFound(Rarity.Extraordinary), IsCrafted(Rarity.Rare, Rarity.Extraordinary), IsFound(Rarity.Common)),
    ];

    /// <summary>A new material gets a phase of grace, for scouting its site or building its workshop.</summary>
    private readonly Dictionary<Material, int> _askedFrom = MaterialTable.All.ToDictionary(
        material => material,
        material => material.Phase == 1 ? 1 : (material.IsCrafted ? material.Phase : Site.FirstPhaseOf(material)) + 1);

    private readonly List<Material> _longestWaitingFirst = [.. MaterialTable.All];

    public static void Fill(GameConfigService data)
    {
        // The query is lazy and each run of it moves the queue on, so it is run just once, on a
        // new instance that starts from the table's order.
        data.GetConfig<AnalysisConfig>().UpdateTerraformerMissions([.. new AnalysisTable().Analyses()]);

        // The finished planet needs a row, and stars never lead into a table's last row.
        data.GetConfig<TerraformerLevelsConfig>().Levels = [.. Enumerable.Range(1, Curves.LastPhase + 2).Select(Level)];
    }

    private static TerraformingLevelData Level(int phase) => new()
    {
        terraformingPhase = phase,
        cooldownSeconds = [.. Slots.Select(slot => Round.Seconds(Curves.CooldownSeconds[phase] * slot.Rest))],
        starsNeeded = Round.Whole(Curves.StarsNeeded[phase]),
    };

    private IEnumerable<AnalysisInfo> Analyses() =>
        from phase in Enumerable.Range(1, Curves.LastPhase)
        from difficulty in Enumerable.Range(1, Slots.Length)
        where Slots[difficulty - 1].FirstPhase <= phase
        from turn in Enumerable.Range(0, AnalysesPerSlot)
        select new AnalysisInfo
        {
            id = $"analysis_{phase}_{difficulty}{(char)('a' + turn)}",
            phase = phase,
            difficulty = difficulty,
            stars = Slots[difficulty - 1].Stars,
            requirements = [.. Slots[difficulty - 1].Asks.Select(ask => Ask(ask, phase))],
            name = $"ANALYSIS_{difficulty}_{((phase - 1) * AnalysesPerSlot + turn) % NamesPerSlot + 1}_NAME",
        };

    private Requirement Ask(Func<Material, bool> wanted, int phase)
    {
        // Lists what may be asked for by now, longest waiting first. If nothing fits the wish, the
        // head of the list stands in: analysis_1_2a asks for silica and then, with no rare
        // material open yet, for basalt. The list is never empty, because four materials are open
        // from phase 1.
        var known = _longestWaitingFirst.Where(material => _askedFrom[material] <= phase).ToList();
        var material = known.FirstOrDefault(wanted) ?? known[0];
        // Moving the chosen material to the back, even one that only stood in, is what makes the
        // materials take turns.
        _longestWaitingFirst.Remove(material);
        _longestWaitingFirst.Add(material);

        var demand = material.Rarity.Demand * (material.IsCrafted ? CraftedDemand : 1);
        return new Requirement(material.Id, Round.Amount(Curves.Appetite[phase] * demand));
    }

    private static Func<Material, bool> IsFound(Rarity rarity) =>
        material => !material.IsCrafted && material.Rarity == rarity;

    private static Func<Material, bool> IsCrafted(params Rarity[] rarities) =>
        material => material.IsCrafted && rarities.Contains(material.Rarity);

    private sealed record Slot(int FirstPhase, int Stars, int Rest, params Func<Material, bool>[] Asks);
}
