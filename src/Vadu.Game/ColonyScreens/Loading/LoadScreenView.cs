/*
 * Shows the title, a progress bar and, if one suits, a tip while the game starts. The caller
 * drives it: SetProgress stores a share from 0 to 1, which the label shows at once and the bar
 * eases towards in OnUpdate. ForceLabel overrides the percentage without touching the bar. Hide is
 * the last call, as it ends by destroying the canvas.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>The title over the planet, with the start-up's progress.</summary>
public sealed class LoadScreenView : Canvas
{
    private const float FadeSeconds = 0.5f;

    private readonly ProgressBar _bar = new(Theme.Gold, withText: true) { TrackColor = Color.Clear };
    private readonly Label _tipTitle = new Label(Theme.Tag).Tinted(Theme.Gold);
    private readonly Label _tipText = Ui.Body().Tinted(Color.White);
    private readonly Box _tip;
    private string _forcedLabel = "";
    private float _progress;

    public LoadScreenView()
        : base(UiLayers.Loading)
    {
        _tip = Ui.Pill(Theme.Smoke, _tipTitle, _tipText).Pad(Theme.Pad, Theme.Gap).AlignX(0.5f).Hidden();
        var title = Ui.Lines(
            new Image(Sprite.At("title_logo")).Sized(1440, 480),
            Ui.Text(Theme.Title, "LOADING_TAGLINE").Tinted(Theme.Paper).Centered());
        var gauge = new Box(Theme.Ink, Corners.Pill, _bar) { Shadow = (Theme.Shadow, 8) }.Wide(1100).Pad(12);
        AddRange(
            new TitleBackdrop(),
            title.Pin(Anchor.Top, 0, -130),
            Ui.Column(_tip, gauge).Pin(Anchor.Bottom, 0, 110));
        UpdateLabel();
    }

    public void SetProgress(float progress)
    {
        _progress = progress;
        UpdateLabel();
    }

    /// <summary>Shows a text instead of the percentage; an empty one brings that back.</summary>
    public void ForceLabel(string label)
    {
        _forcedLabel = label;
        UpdateLabel();
    }

    /// <summary>Shows a random tip that suits a colony of that size, if there is one.</summary>
    public void SetTip(int numPeople)
    {
        var table = ServiceLocator.Require<GameConfigService>().GetConfig<TipsConfig>();
        // With nobody in the colony the table is not asked, and the empty list hides the tip.
        var tips = numPeople > 0 ? table.GetTipsByPopulation(numPeople) : [];
        _tip.Active = tips.Count > 0;
        // Leaving here also keeps Rng.Pick from being given an empty list.
        if (!_tip.Active)
        {
            Log.Warning($"Not showing tips: numPeople = {numPeople} :: numTips = {tips.Count}");
            return;
        }

        var tip = Rng.Pick(tips);
        _tipTitle.SetTerm("LOADING_TIP", ("ID", tip.id));
        _tipText.SetTerm(tip.tip);
    }

    public void Hide()
    {
        // Presses stop landing on the screen as soon as the fade begins, not when it ends.
        HitTestable = false;
        this.FadeTo(0, FadeSeconds, Ease.Linear).RealTime().Then(Destroy);
    }

    /// <summary>
    /// Each frame closes part of the gap that is left. A frame of 0.02 s closes a tenth, so with a
    /// target of 0.5 the bar goes from 0 to 0.05 and then 0.095. The cap of 1 keeps a frame longer
    /// than 0.2 s from overshooting.
    /// </summary>
    protected override void OnUpdate() => _bar.Fill = float.Lerp(_bar.Fill, _progress, Math.Min(1, Time.Delta * 5));

    /// <summary>
    /// Rounds to a whole percent, so 0.996 already reads as 100. Both the progress and the forced
    /// text feed this label, so each setter has to call it.
    /// </summary>
    private void UpdateLabel() =>
        _bar.Label.Text = _forcedLabel.Length > 0 ? _forcedLabel : Numbers.Percent((long)MathF.Round(_progress * 100));
}
