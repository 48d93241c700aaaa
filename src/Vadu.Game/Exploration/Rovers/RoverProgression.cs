using Vadu.Engine.Serialization;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;

namespace Vadu.Game.Exploration.Rovers;

/// <summary>One rover that the player owns, with the log of its current or planned mission.</summary>
public sealed class RoverProgression
{
    public int id;
    public string configId = "";
    public int buildingId;
    public string interestPointId = "";
    public long startedTimestamp;
    public int lastReadyToSendPlaytime;
    public int lastMissionStartedPlaytime;
    public int prevDuplicates;
    public int missionUid;
    public List<ExplorationDrop> drops = [];
    public List<ExplorationDrop> extraDrops = [];
    public int lastScanningSeconds;

    /// <summary>One way, as the mission was sent; 0 in saves from before it was kept.</summary>
    public int lastTravelingSeconds;

    /// <summary>The stats and their levels as the mission was sent; empty in older saves.</summary>
    public List<SentStat> sentStats = [];

    [Stored] private string _missionState = nameof(EMissionState.ReadyToSend);

    /// <summary>Where a rover's mission stands. The names are stored.</summary>
    public enum EMissionState
    {
        ReadyToSend,
        Going,
        Scanning,
        ComingBack,
        ReadyToClaim,
    }

    public EMissionState missionState
    {
        get => MissionStateName.Parse<EMissionState>(_missionState);
        set => _missionState = value.ToString();
    }

    public EMissionState GetState() => missionState;

    public void UpdateMissionState(EMissionState state)
    {
        missionState = state;
        if (state == EMissionState.ReadyToSend)
            startedTimestamp = 0;
    }

    public void SetTimestamp(long timestamp, int playtime)
    {
        startedTimestamp = timestamp;
        lastMissionStartedPlaytime = playtime;
    }

    public void SetDrops(IEnumerable<ExplorationDrop> list) => drops = [.. list];

    public void SetExtraDrops(List<ExplorationDrop> list) => extraDrops = list;

    /// <summary>What a claim pays.</summary>
    public List<ExplorationDrop> GetDrops() => CleanDropList(Cargo());

    /// <summary>What an ad adds to a claim.</summary>
    public List<ExplorationDrop> GetExtraDrops() => CleanDropList(extraDrops);

    public List<ExplorationDrop> GetAllDrops() => CleanDropList(Cargo().Concat(extraDrops));

    /// <summary>One total for each material, in the order first found.</summary>
    public static List<ExplorationDrop> CleanDropList(IEnumerable<ExplorationDrop> list) =>
    [
        .. list.Where(drop => !drop.IsDamage)
            .GroupBy(drop => drop.itemId, (item, found) => new ExplorationDrop(item, found.Sum(drop => drop.amount))),
    ];

    private IEnumerable<ExplorationDrop> Cargo()
    {
        var directors = ServiceLocator.GetService<DirectorsController>();
        var factor = directors?.IsDirectorHiredForRole(EDirectorRole.CARGO_MANAGER) == true ? 2 : 1;
        return drops.Select(drop => new ExplorationDrop(drop.itemId, drop.amount * factor));
    }
}
