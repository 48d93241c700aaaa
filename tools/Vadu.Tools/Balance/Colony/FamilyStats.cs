namespace Vadu.Tools.Balance.Colony;

/// <summary>What a producer makes in a cycle, how long that takes, and how much it holds.</summary>
internal sealed record Production(
    (int First, int Last) Amount, (int First, int Last) Seconds, (int First, int Last) Buffer);

/// <summary>A rover's stats. Its battery is in minutes.</summary>
internal sealed record RoverStats(
    (int First, int Last) Speed,
    (int First, int Last) Battery,
    (int First, int Last) Durability,
    (int First, int Last) Accuracy);

/// <summary>A drone's stats.</summary>
internal sealed record DroneStats((int First, int Last) Speed, (int First, int Last) Scan, (int First, int Last) Reach);
