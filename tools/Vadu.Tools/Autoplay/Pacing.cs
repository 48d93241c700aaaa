using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Sectors;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay;

/// <summary>The pace that the game is meant to keep.</summary>
internal static class Pacing
{
    public static readonly TimeSpan Opening = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan LongestOpeningLull = TimeSpan.FromSeconds(60);

    public static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    public static readonly TimeSpan FirstDay = TimeSpan.FromDays(1);

    /// <summary>The least time that a full happiness store keeps a colony of the first day above half.</summary>
    public static readonly TimeSpan ShortestHappinessHalfLife = TimeSpan.FromMinutes(15);

    /// <summary>The share of the first hour that a player who collects as they go may find the cash capped.</summary>
    public const double MostOfFirstHourAtCashCap = .25;

    /// <summary>How long a player remembers a present: one that comes again sooner is a repeat.</summary>
    public static readonly TimeSpan PresentRecalled = TimeSpan.FromMinutes(45);

    public static readonly Milestone[] Milestones =
    [
        new("First lander mission back", game => Missions(game) >= 1) { Latest = TimeSpan.FromMinutes(5) },
        Built("Rover garage", "Vehicle1Hangar") with { Latest = TimeSpan.FromMinutes(20) },
        Phase(2) with { Latest = TimeSpan.FromMinutes(35) },
        Built("Drone pad", "Drone1Hangar") with { Latest = TimeSpan.FromHours(1) },
        Built("Foundry", "CraftingBuilding1") with { Latest = TimeSpan.FromHours(2) },
        Phase(5),
        Phase(10),
        Built("Biolab", "CraftingBuilding2"),
        Phase(25),
        Built("Assembly hall", "CraftingBuilding3"),
        Phase(50),
        Phase(75),
        new("Whole map explored", game =>
            game.Record<SectorsProgression>().exploredSectors.Count == game.Table<SectorsConfig>().sectors.Count),
        new("Last lander mission back", game => Missions(game) == game.Table<LanderMissionInfo>().landerMissions.Count),
        Phase(100) with { Name = "100 % green", Earliest = TimeSpan.FromDays(45), Latest = TimeSpan.FromDays(120) },
    ];

    private static int Missions(GameDriver game) => game.Record<LanderMissionsProgression>().nextMissionId;

    private static Milestone Phase(int phase) =>
        new($"Phase {phase}", game => game.Record<TerraformingProgression>().phase >= phase);

    private static Milestone Built(string name, string kindId) =>
        new(name, game => game.Buildings.GetNumSameTypeBuildings(kindId, includeInProgress: false) > 0);
}

/// <summary>Something that happens once in a game, and the window in which it should.</summary>
internal sealed record Milestone(string Name, Func<GameDriver, bool> IsReached)
{
    public TimeSpan Earliest { get; init; }

    public TimeSpan? Latest { get; init; }
}
