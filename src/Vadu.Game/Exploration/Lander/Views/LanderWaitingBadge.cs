using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>
/// Lights a badge away from the colony while the lander waits for the player, as its bubble's tick does at home: the
/// crew is back with beds to go to, or a launch is paid for.
/// </summary>
public sealed class LanderWaitingBadge(Badge badge) : Behaviour
{
    private const float CheckSeconds = 0.5f;

    private readonly LanderRules _rules = new();
    private float _sinceCheck = CheckSeconds;

    protected override void OnUpdate()
    {
        _sinceCheck += Time.RealDelta;
        if (_sinceCheck < CheckSeconds)
            return;

        _sinceCheck = 0;
        var isWaiting = _rules.IsCrewWaiting || _rules.IsLaunchReady;
        if (badge.Active != isWaiting)
            badge.Alert(isWaiting);
    }
}
