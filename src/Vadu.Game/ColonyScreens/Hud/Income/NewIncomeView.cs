/*
 * Builds the happiness capsule, its face and the income chip, and keeps them current in two ways.
 * The ring is polled on each update, because the cycle's time runs on without an event, while the
 * text, bar, face and chip follow the income and resource events. All figures are read from the
 * wallet, not added up here.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Income;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>The colony's happiness, with the cash cycle that it speeds up and what each cycle paid.</summary>
public sealed class NewIncomeView : Widget
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly CashGenerationService _cash = ServiceLocator.Require<CashGenerationService>();
    private readonly Label _happinessText = Ui.Heading().Tinted(Color.White);
    private readonly ProgressBar _happiness = new(Theme.Gold) { TrackColor = Theme.Slate.Lighten(0.12f) };
    private readonly Ring _cycle = new(Theme.Gold, 10, Ui.Icon("cash", 56)) { Fill = 0 };
    private readonly IncomeChip _chip = new();

    public NewIncomeView(Action onClick)
    {
        _cycle.TrackColor = _happiness.TrackColor;
        var mood = Ui.Lines(_happinessText, _happiness.Tall(20)).Centered().Inset(bottom: 8);
        var capsule = new Box(Theme.Ink, Corners.Pill, Ui.Row(mood.Grow(), _cycle.Sized(88)).Spaced(24))
        {
            Shadow = (Theme.Shadow, 6),
        };
        // The wide padding keeps the text clear of the face, which lies over the capsule's left
        // end.
        capsule.Sized(440, 112).Inset(left: 40).Pad(new Insets(100, 12));

        // The chip's place is the HUD's even while it is tucked away, so that no bubble comes and goes under it.
        AddRange(
            new Widget(_chip) { HoldsPlace = true }.Pin(Anchor.Left, 496),
            Ui.Clickable(Ui.Stack(capsule, Face), onClick).Tagged("hud_happiness"));

        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<NewIncomeGeneratedEvent>(events, OnIncome);
        this.Listen<ResourceUpdatedEvent>(events, OnResourceUpdated);
        // Fills in the first figures, which would otherwise wait for a resource event.
        UpdateHappinessUI();
    }

    public LeadingIcon Face { get; } = new LeadingIcon().Sized(128).Pin(Anchor.Left, -4);

    /// <summary>
    /// The ring stays empty until the service has started; after that, 15 seconds of a 60-second
    /// cycle fill a quarter of it.
    /// </summary>
    protected override void OnUpdate() =>
        _cycle.Fill = _cash.ServiceStarted ? _cash.currentCycleElapsedSeconds / _cash.currentCycleSeconds : 0;

    private void OnIncome(NewIncomeGeneratedEvent e)
    {
        UiSounds.Play("CashIncome");
        _chip.Show(e.amount, _wallet.CheckIfResourceIsFull(EResourceType.cash));
    }

    private void OnResourceUpdated(ResourceUpdatedEvent e)
    {
        // Whatever the kind: a new building can change the cap, and with it the share.
        UpdateHappinessUI();
        // Called at any cash change that leaves room under the cap; the chip itself ignores it
        // unless it is saying "full".
        if (e.resource == EResourceType.cash && !_wallet.CheckIfResourceIsFull(EResourceType.cash))
            _chip.TakeBackFull();
        // Only a gain of happiness swells the face, so upkeep taking hearts updates the figures
        // without it.
        if (e is not { resource: EResourceType.entertainment, delta: > 0 })
            return;

        Face.Swell(0.3f, 0.5f, swings: 1);
    }

    private void UpdateHappinessUI()
    {
        var percentage = Mood.PercentageIn(_wallet);
        var mood = Mood.At(percentage);
        // The text is cut to whole percent while the bar keeps the fraction: 100 hearts of 150
        // read as 66% and fill about 0.667.
        _happinessText.SetNumber(Mood.WholePercentIn(_wallet), Numbers.Percent);
        (_happiness.Color, _happiness.Fill) = (mood.Color, percentage / 100);
        Face.Picture.Show(mood.Face);
    }
}
