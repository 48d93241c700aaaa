/*
 * Crossfades between stage pictures with two stacked images: the old picture moves to the lower
 * one while the upone fades in with the new. ShowLevel may be called on every scroll step, since
 * it starts a fade only when the stage changes, and Settle jumps to the end state.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>One valley behind the road, which thaws and turns green as the player scrolls towards the end.</summary>
public sealed class ColonyRoadBackgrounds : Widget
{
    private const float FadeSeconds = 0.5f;

    private static readonly (string Picture, int LastLevel)[] Stages =
    [
        ("stage_dust", 10), ("stage_thaw", 29), ("stage_moss", 41), ("stage_rain", 67), ("stage_forest", 81),
        ("stage_eden", int.MaxValue),
    ];

    private readonly Image _leaving = new() { Fit = ImageFit.Cover };
    private readonly Image _current = new() { Fit = ImageFit.Cover };
    /// <summary>
    /// No stage has this index, so the first ShowLevel shows a picture whatever the level.
    /// </summary>
    private int _currentStage = -1;

    public ColonyRoadBackgrounds()
    {
        BlocksPointer = true;
        AddRange(_leaving, _current);
    }

    public void ShowLevel(int level)
    {
        var stage = 0;
        // LastLevel is inclusive: level 10 stays at stage 0 and level 11 moves to stage 1. The
        // last entry's int.MaxValue ends the loop for any level.
        while (level > Stages[stage].LastLevel)
            stage++;
        if (stage != _currentStage)
            FadeToStage(stage);
    }

    /// <summary>Ends a fade at once.</summary>
    public void Settle()
    {
        // The fade must stop first, or it would go on writing the opacity that is set next.
        _current.KillTweens();
        (_current.Opacity, _leaving.Sprite) = (1, null);
    }

    private void FadeToStage(int stage)
    {
        (_currentStage, _leaving.Sprite, _current.Opacity) = (stage, _current.Sprite, 0);
        _current.Show(Stages[stage].Picture);
        _current.KillTweens();
        _current.FadeTo(1, FadeSeconds).RealTime().Then(Settle);
    }
}
