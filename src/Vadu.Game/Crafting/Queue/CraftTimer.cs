using Vadu.Game.Core.Clock;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Queue;

/// <summary>Follows a running craft by the clock, cheaply enough for every frame, and moves its queue on.</summary>
public sealed class CraftTimer(CraftingQueueRules queue)
{
    private const long Never = long.MaxValue;

    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private long _endsAt = Never;
    private int _seconds = 1;

    public long RemainingSeconds => Math.Max(0, _endsAt - _clock.TimestampSeconds);

    public float Progress => Maths.Clamp01(1 - (float)RemainingSeconds / _seconds);

    /// <summary>Anything but a running craft stops the timer.</summary>
    public void Follow(CraftProgression? craft)
    {
        _endsAt = Never;
        if (craft is not { craftingState: CraftProgression.ECraftingState.InProgress })
            return;

        var seconds = queue.GetCraftingSeconds(craft.recipeId);
        (_endsAt, _seconds) = (craft.startTimestamp + seconds, Math.Max(1, seconds));
    }

    /// <summary>Once the craft is over, brings the queue up to date, which tells the building's listeners.</summary>
    public void Tick()
    {
        if (_clock.TimestampSeconds > _endsAt)
            queue.Refresh();
    }
}
