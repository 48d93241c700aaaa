/*
 * Runs the inherited countdown on OnlineTimeController, so start, end and time left are all
 * measured by that clock.
 */
using Vadu.Services.Foundation.Clocks.Online;

namespace Vadu.Services.Foundation.Timers;

/// <summary>A countdown by the online clock.</summary>
public sealed class OnlineTimer(long startTime, long duration, float updateDeltaTime)
    : AGenericTimer<OnlineTimeController>(startTime, duration, updateDeltaTime)
{
    /// <summary>
    /// Duration 0 means no end, so it cannot finish until a duration is set.
    /// </summary>
    public OnlineTimer(float updateDeltaTime) : this(0, 0, updateDeltaTime)
    {
    }
}
