namespace Vadu.Services.Foundation.Clocks.Online;

/// <summary>The date by the online clock.</summary>
public sealed class OnlineDateUtilities : AGenericDateUtilities<OnlineTimeController>
{
    public static bool HasOnlineTime() => Clock.HasOnlineTime;

    public static void ManualSetInBackground() => Clock.SetInBackground();
}
