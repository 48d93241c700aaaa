using Vadu.Engine.Serialization;

namespace Vadu.Services.Data.Cache;

/// <summary>A unit of time. Its value is its length in milliseconds.</summary>
public enum TIME_UNIT : long
{
    Milliseconds = 1,
    Seconds = 1_000,
    Minutes = 60_000,
    Hours = 3_600_000,
    Days = 86_400_000,
    Months = 2_592_000_000,
}

/// <summary>A count of some unit of time, as settings state it.</summary>
public readonly struct Duration(int value, TIME_UNIT unit) : IComparable<Duration>, IComparable
{
    public static readonly Duration Day = new(1, TIME_UNIT.Days);

    [Stored] private readonly int value = value;
    [Stored] private readonly TIME_UNIT unitAsLong = unit;

    public int Value => value;

    public TIME_UNIT Unit => unitAsLong;

    public double TotalMilliseconds => value * (double)unitAsLong;

    public bool IsValid => value > 0;

    public int CompareTo(Duration other) => TotalMilliseconds.CompareTo(other.TotalMilliseconds);

    public int CompareTo(object? obj) =>
        obj is Duration other ? CompareTo(other) : throw new ArgumentException("Object must be of type Duration");

    public override string ToString() => $"{value} {unitAsLong}";
}
