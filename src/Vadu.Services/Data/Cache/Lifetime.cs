namespace Vadu.Services.Data.Cache;

/// <summary>How long a temporary value lasts: a <see cref="Duration"/>, a time span or milliseconds.</summary>
public readonly record struct Lifetime(double Milliseconds)
{
    public static implicit operator Lifetime(double milliseconds) => new(milliseconds);

    public static implicit operator Lifetime(Duration duration) => new(duration.TotalMilliseconds);

    public static implicit operator Lifetime(TimeSpan span) => new(span.TotalMilliseconds);
}
