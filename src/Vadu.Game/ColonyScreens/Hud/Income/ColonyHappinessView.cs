using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>How the colony is doing: its mood, its income and how green the planet has become.</summary>
public sealed class ColonyHappinessView : GamePopupView<ColonyHappinessView.Config>
{
    private readonly Image _face = Ui.Icon(size: 200);
    private readonly Label _moodName = Ui.Title();
    private readonly ProgressBar _happiness = new(Theme.Gold, withText: true);
    private readonly Label _use = Ui.Note();
    private readonly Label _share = Ui.Note();
    private readonly PhaseInfoView _phaseInfo = new();
    private readonly ButtonView _infoButton;

    public ColonyHappinessView()
        : base("colony_happiness_menu")
    {
        _infoButton = Ui.Button("HAPPINESS_MORE", ShowExtraInfo, Theme.Blue, "terraform");
        Add(Ui.Dialog("HAPPINESS_TITLE", onClose: Hide,
            Ui.Card(Ui.Row(
                Ui.Tile(_face.Bobbing(8), 256),
                Ui.Column(_moodName, _happiness, _share, _use, Ui.Note("HAPPINESS_RAISE"), Ui.Note("HAPPINESS_HINT"))
                    .Centered().Grow()).Spaced(Theme.WideGap)),
            _phaseInfo,
            _infoButton.Wide(720)).WithIcon("colony").WithWidth(1360));

        // Upkeep takes hearts while the dialog is open, and the HUD beside it follows: so does the dialog.
        this.Listen<ResourceUpdatedEvent>(Events, _ => ShowHappiness());
    }

    protected override void Initialize()
    {
        ShowHappiness();

        _phaseInfo.SetInfo(
            ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>().phase);
        _infoButton.Active = FirstRover.IsReachedOnRoad;
    }

    private void ShowHappiness()
    {
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var percentage = Mood.PercentageIn(wallet);
        var mood = Mood.At(percentage);
        _face.Show(mood.Face);
        _moodName.SetTerm($"HAPPINESS_MOOD_{Mood.GetHappinessTier(percentage)}");
        _happiness.Color = mood.Color;
        _happiness.Label.SetNumber(Mood.WholePercentIn(wallet), Numbers.Percent);
        _happiness.FillTo(percentage / 100);
        ShowShare(wallet);
        ShowUse();
    }

    /// <summary>
    /// Says what the percentage is of: the hearts that the colony can hold. A purchase may take it past that, and
    /// then the hearts over the buildings wait.
    /// </summary>
    private void ShowShare(CurrencyManager wallet)
    {
        var (amount, cap) = (wallet.GetAmount(EResourceType.entertainment), wallet.GetCap(EResourceType.entertainment));
        _share.SetTerm(
            amount > cap ? "HAPPINESS_OVER_LIMIT" : "HAPPINESS_SHARE",
            ("AMOUNT", Numbers.Pretty(amount)),
            ("CAP", Numbers.Pretty(cap)));
    }

    /// <summary>Says what the colonists use up, as the upkeep takes it: a share each every minute.</summary>
    private void ShowUse()
    {
        var people = ServiceLocator.Require<PeopleManager>().GetActivePeopleAmount();
        var perMinute = ServiceLocator.Require<ResourcesDepletionService>().UsedPerMinute(EResourceType.entertainment);
        _use.SetTerm(
            "HAPPINESS_LOWER",
            ("PEOPLE", people),
            ("AMOUNT", MathF.Round(perMinute, 1)));
    }

    private void ShowExtraInfo()
    {
        uiService.PushPopup(new TerraformInfoMenuView.Config());
        Hide();
    }

    public sealed class Config() : ViewConfig<ColonyHappinessView>(isReusable: false);
}
