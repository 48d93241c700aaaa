using Vadu.Game.Exploration.Drops;

namespace Vadu.Game.ExplorationScreens.Collection;

/// <summary>A mission's extra drops were claimed, and are to be shown off.</summary>
public sealed record OnMissionDropsCollectedDelayEvent(IReadOnlyList<ExplorationDrop> drops);
