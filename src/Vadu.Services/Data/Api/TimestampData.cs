/*
 * Carries one backend time value, readable through a property or as text.
 */
namespace Vadu.Services.Data.Api;

/// <summary>The backend's clock.</summary>
public sealed class TimestampData
{
    public long timestamp;

    public long Timestamp => timestamp;

    public override string ToString() => $"timestamp: {timestamp}";
}
