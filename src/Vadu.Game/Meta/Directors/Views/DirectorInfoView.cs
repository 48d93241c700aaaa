/*
 * Shows the popup that greets a newly hired director with portrait, role, description and bonus.
 * The constructor builds the parts that are the same for any director, around an empty row.
 * Initialize then fills that row from the Config, which carries both the director's data and the
 * look, and starts the portrait's animation.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.Directors.Views;

/// <summary>Welcomes the director who was just hired.</summary>
public sealed class DirectorInfoView : GamePopupView<DirectorInfoView.Config>
{
    private const float PortraitSize = 600;

    /// <summary>
    /// Created empty so that the constructor can place it in the dialog before the director is
    /// known.
    /// </summary>
    private readonly Row _introduction = Ui.Row().Spaced(Theme.Pad);

    public DirectorInfoView()
    {
        OnAppearSound = "ColonyRoadAchieve";
        Add(Ui.Dialog("DIRECTOR_WELCOME", onClose: Hide, _introduction).WithIcon("star").WithWidth(1680));
    }

    protected override void Initialize()
    {
        var (director, info) = (config.directorConfig, config.directorInfo);
        var portrait = Ui.Icon(info.portraitAddress, PortraitSize);
        // Clipping keeps the rays, given a size of 1100, inside a stage that is only 760 tall.
        var stage = new Box(info.barColor, Theme.CardRadius, new Rays(Color.White, 1100), portrait) { Clips = true };
        _introduction.AddRange(
            stage.Sized(PortraitSize + 2 * Theme.Pad, 760),
            Ui.Column(
                Ui.Lines(
                    Ui.Text(Theme.Title with { Size = 88 }, director.name).Tinted(info.roleColor),
                    Ui.Heading($"{director.role}").Tinted(info.roleColor)),
                Ui.Body(director.informationDescription).Grow(),
                new DirectorBonus(director, info),
                Ui.Button("DIRECTOR_CONFIRM", Hide)).Spaced(Theme.WideGap).Tall(760).Grow());
        // The portrait grows from half to full size in half a second, overshooting slightly
        // because of the OutBack easing.
        portrait.ScaleTo(1, 0.5f, Ease.OutBack).From(new Vector3(0.5f)).RealTime();
        portrait.Add(new Sparks(Sparks.Festive, count: 48, reach: 640, seconds: 1.4f));
    }

    /// <summary>
    /// Not reusable, because Initialize adds to the introduction row without emptying it: a second
    /// run on the same view would show two directors.
    /// </summary>
    public sealed class Config(DirectorConfig directorConfig, DirectorInfo directorInfo)
        : ViewConfig<DirectorInfoView>(isReusable: false)
    {
        public DirectorConfig directorConfig { get; } = directorConfig;

        public DirectorInfo directorInfo { get; } = directorInfo;
    }
}
