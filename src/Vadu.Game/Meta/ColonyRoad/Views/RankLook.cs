using Vadu.Engine.Storage;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The name, the medal and the colours of a rank.</summary>
public static class RankLook
{
    public static string Term(this ColonyRoadRankConfig rank) => $"RANK_{rank.level.ToUpperInvariant()}";

    public static ColonyLevelConfiguration Look(this ColonyRoadRankConfig rank) =>
        (Settings.Load<ColonyRoadLevelsConfig>("Meta/ColonyRoadLevelsConfig") ?? new()).GetConfiguration(rank.level);
}
