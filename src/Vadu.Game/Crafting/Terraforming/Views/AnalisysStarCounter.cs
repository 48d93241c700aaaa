/*
 * Writes the stars earned and needed in the current phase into a label; each update compares the
 * saved phase with the one last shown and rewrites the text only when they differ.
 */
using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The stars of the current phase, out of those that it needs.</summary>
public sealed class AnalisysStarCounter : Label
{
    private readonly TerraformingProgression _record =
        ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>();

    /// <summary>
    /// Starts at 0 while a new record starts at phase 1, so the first update already writes the
    /// text.
    /// </summary>
    private int _phase;

    public AnalisysStarCounter()
        : base(Theme.Outlined with { Size = 56 }) => Icon = Sprite.At("star");

    protected override void OnUpdate()
    {
        if (_phase == _record.phase)
            return;

        _phase = _record.phase;
        var levels = ServiceLocator.Require<GameConfigService>().GetConfig<TerraformerLevelsConfig>();
        var (earned, needed) = (_record.GetStarsShownInCurrentPhase(), levels.GetStarsNeededInPhase(_phase));
        Text = $"{earned} <color=#0CE0FE>/ {needed}</color>  <sprite=0>";
    }
}
