namespace Vadu.Tools.Balance;

/// <summary>Turns the curves' values into numbers that look chosen.</summary>
internal static class Round
{
    public static int Whole(double value) => Math.Max(1, (int)Math.Round(value, MidpointRounding.AwayFromZero));

    /// <summary>Two significant digits, and fives from 30 to 100.</summary>
    public static int Amount(double value) =>
        ToStep(value, value switch { < 30 => 1, < 100 => 5, _ => (int)Math.Pow(10, (int)Math.Log10(value) - 1) });

    public static int Seconds(double value) => ToStep(value, value switch
    {
        < Curves.Minute => 5,
        < 5 * Curves.Minute => 15,
        < 20 * Curves.Minute => Curves.Minute,
        < 2 * Curves.Hour => 5 * Curves.Minute,
        _ => 15 * Curves.Minute,
    });

    private static int ToStep(double value, int step) => Whole(value / step) * step;
}
