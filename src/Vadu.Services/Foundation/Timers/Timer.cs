/*
 * Runs the inherited countdown on DeviceTimeController, so start, end and time left are all
 * measured by that clock.
 */
using Vadu.Services.Foundation.Clocks;

namespace Vadu.Services.Foundation.Timers;

/// <summary>A countdown by the device's clock.</summary>
public sealed class Timer(long startTime, long duration, float updateDeltaTime)
    : AGenericTimer<DeviceTimeController>(startTime, duration, updateDeltaTime)
{
    /// <summary>
    /// Duration 0 means no end, so it cannot finish until a duration is set.
    /// </summary>
    public Timer(float updateDeltaTime) : this(0, 0, updateDeltaTime)
    {
    }
}
