using Vadu.Engine.Storage;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The medal and the colours of a rank.</summary>
public static class RankLook
{
    public static ColonyLevelConfiguration Look(this ColonyRoadRankConfig rank) =>
        (Settings.Load<ColonyRoadLevelsConfig>("Meta/ColonyRoadLevelsConfig") ?? new()).GetConfiguration(rank.level);
}
