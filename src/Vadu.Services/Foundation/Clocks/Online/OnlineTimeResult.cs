namespace Vadu.Services.Foundation.Clocks.Online;

/// <summary>The outcome of an update: how far the online time is ahead of the device's, or zero on failure.</summary>
public sealed record OnlineTimeResult(OnlineTimeResult.Result resultCode, TimeSpan timespan)
{
    public enum Result
    {
        SUCCESS,
        FAILED,
    }
}
