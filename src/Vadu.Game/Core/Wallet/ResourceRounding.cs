/*
 * Rounds an amount to a step that grows with its size, with halves going up.
 */
namespace Vadu.Game.Core.Wallet;

/// <summary>Rounds amounts to figures that look good on an offer.</summary>
public static class ResourceRounding
{
    public static int RoundResourceAmount(int value) => value switch
    {
        < 100 => value,
        < 1_000 => RoundToNearest(value, 10),
        < 10_000 => RoundToNearest(value, 100),
        < 100_000 => RoundToNearest(value, 1_000),
        _ => RoundToNearest(value, 100_000),
    };

    public static int RoundToNearest(int value, int step)
    {
        var remainder = value % step;
        var below = value - remainder;
        // For 1250 and step 100 the remainder 50 reaches half the step, giving 1300. The next line
        // stays below when stepping up would overflow.
        var roundsUp = remainder != 0 && remainder >= step / 2;
        return roundsUp && below <= int.MaxValue - step ? below + step : below;
    }
}
