namespace Vadu.Services.Analytics.Center;

/// <summary>
/// Prices as analytics reports them in whole cents: the amount times 100, any fraction of a cent dropped. The sum is
/// done in decimal, because in binary 19.99 times 100 falls just short of 1999.
/// </summary>
public static class Money
{
    public static int Cents(double amount) => (int)((decimal)amount * 100);

    /// <summary>A float goes to decimal by its own seven digits: as a double, 19.99 would be 19.98999.</summary>
    public static int Cents(float amount) => (int)((decimal)amount * 100);
}
