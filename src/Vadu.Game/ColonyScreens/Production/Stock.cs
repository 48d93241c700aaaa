namespace Vadu.Game.ColonyScreens.Production;

/// <summary>What a building's bubble shows of its production: whole cycles, and how far the next has come.</summary>
/// <param name="Amount">At most the building's cap.</param>
public readonly record struct Stock(float Amount, float CycleFill, float TotalFill)
{
    public bool CanCollect => Amount > 0;

    public bool IsFull => TotalFill >= 1;

    /// <param name="seconds">Since the last collection; negative when the clock was set back.</param>
    public static Stock After(float seconds, int perCycle, float cycleSeconds, int cap)
    {
        if (seconds <= 0 || perCycle <= 0 || cap <= 0)
            return default;

        var produced = seconds / cycleSeconds * perCycle;
        if (produced >= cap)
            return new Stock(cap, 1, 1);

        var unfinished = produced % perCycle;
        return new Stock(produced - unfinished, unfinished / perCycle, (produced - unfinished) / cap);
    }
}
