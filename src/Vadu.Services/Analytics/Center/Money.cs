namespace Vadu.Services.Analytics.Center;

/// <summary>
/// Prices as analytics reports them in whole cents: the amount times 100, any fraction of a cent dropped. The sum is
/// done in decimal, because in binary 19.99 times 100 falls just short of 1999. An amount beyond the range of whole
/// cents gives the nearest end of it and one that is not a number gives 0, as a plain conversion would, rather than
/// throwing in the middle of a purchase.
/// </summary>
public static class Money
{
    // Far beyond the cents that fit, and well inside decimal's range.
    private const double Beyond = 1e12;

    public static int Cents(double amount) =>
        double.IsNaN(amount) ? 0 : Cents((decimal)Math.Clamp(amount, -Beyond, Beyond));

    /// <summary>A float goes to decimal by its own seven digits: as a double, 19.99 would be 19.98999.</summary>
    public static int Cents(float amount) =>
        float.IsNaN(amount) ? 0 : Cents((decimal)Math.Clamp(amount, (float)-Beyond, (float)Beyond));

    private static int Cents(decimal amount) =>
        (int)Math.Clamp(decimal.Truncate(amount * 100), int.MinValue, int.MaxValue);
}
