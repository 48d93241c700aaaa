/*
 * Draws one craft of a building's queue and hands the player's presses back to its owner through
 * the speedUp, collect and cancel callbacks. InitializeSlot binds the card to a craft and picks
 * the widgets for its state. While the craft runs, OnUpdate drives the timer and ShowCountdown
 * repaints the time, the bar and the price. The card changes nothing in the queue itself, and one
 * card is bound to many crafts in turn.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;
using static Vadu.Game.Crafting.Queue.CraftProgression;

namespace Vadu.Game.Crafting.Menu;

/// <summary>The card of one craft: waiting its turn, counting down, or ready to collect.</summary>
public sealed class CraftingActiveSlotView : Box
{
    public const float ButtonHeight = 112;
    public const float CancelSize = 68;

    private readonly CraftingQueueRules _queue;
    private readonly CraftTimer _timer;
    private readonly RecipeResultView _result = new(140);
    private readonly Label _name = Ui.Heading();
    private readonly Label _state = Ui.Caption();
    private readonly ProgressBar _bar = new(Theme.Orange, withText: true);
    private readonly Amount _duration = new("upgrade_speed", Theme.Heading with { Color = Theme.Muted });
    private readonly Box _waiting;
    /// <summary>
    /// A blank craft stands here until the first InitializeSlot, so the field is never null.
    /// </summary>
    private CraftProgression _craft = new();
    private long _shownSeconds;

    public CraftingActiveSlotView(
        int slotIndex,
        CraftingQueueRules queue,
        Action<CraftProgression> speedUp,
        Action<CraftProgression> collect,
        Action<CraftProgression> cancel)
        : base(Theme.Card, Theme.CardRadius)
    {
        (_queue, _timer, Shadow) = (queue, new CraftTimer(queue), (Theme.Well, 6));
        // The lambdas read _craft when they are pressed, not when they are built, so the buttons
        // act on whichever craft was bound last.
        SpeedUpButton = new SpeedUpButton(() => speedUp(_craft), "CRAFTING_SPEED_UP")
            .Tall(ButtonHeight).Tagged($"CraftingSpeedUp_{slotIndex}");
        CollectButton = Ui.Button("CRAFTING_COLLECT", () => collect(_craft), icon: "check")
            .Tall(ButtonHeight).Tagged($"CraftingCollect_{slotIndex}");
        CancelButton = Ui.IconButton("close", () => cancel(_craft), Theme.Red, CancelSize).Pin(Anchor.TopRight, 30, 38);
        _waiting = new Box(Theme.Paper, Theme.ButtonRadius, _duration.Centered()).Tall(ButtonHeight);

        var words = Ui.Column(_name, Ui.Stack(_state, _bar).Tall(56)).Spaced(8);
        this.Pad(24).AddRange(
            Ui.Lines(
                Ui.Row(_result, words.Grow()).Spaced(20),
                Ui.Spacer(),
                Ui.Stack(SpeedUpButton, CollectButton, _waiting)),
            CancelButton);
    }

    public SpeedUpButton SpeedUpButton { get; }

    public ButtonView CollectButton { get; }

    public ButtonView CancelButton { get; }

    public void InitializeSlot(CraftProgression craft)
    {
        // Any state other than Ready or InProgress is treated as waiting: it shows the full
        // crafting time instead of a button, and can still be cancelled.
        var (isReady, isRunning) =
            (craft.craftingState == ECraftingState.Ready, craft.craftingState == ECraftingState.InProgress);

        // A tutorial that points at the button must not wait for one that has gone.
        if (craft == _craft && SpeedUpButton.Active && isReady && _timer.RemainingSeconds == 0)
            SpeedUpButton.Get<TutorialTag>()?.TagPressed();

        // The tutorial check above compares the old craft, the old button and the old timer, so it
        // has to run before these are replaced.
        _craft = craft;
        _timer.Follow(craft);
        _result.Show(_queue.GetRecipe(craft));
        // The name term comes from _result, so it is read only after Show has given it the new
        // recipe.
        _name.SetTerm(_result.NameTerm);
        _state.SetTerm(isReady ? "CRAFTING_READY" : "CRAFTING_QUEUED").Tinted(isReady ? Theme.Good : Theme.Muted);
        _duration.Text = UpgradeDurations.Countdown(_queue.GetCraftingSeconds(craft.recipeId));
        (SpeedUpButton.Active, _bar.Active, _state.Active) = (isRunning, isRunning, !isRunning);
        (CollectButton.Active, CancelButton.Active, _waiting.Active) = (isReady, !isReady, !isReady && !isRunning);
        (Color, Border) = isReady ? (Theme.Green.Lighten(0.88f), (Theme.Green, 6f)) : (Theme.Card, default);
        // Painted at once, because OnUpdate compares seconds only: if the last craft stood at 30
        // and this one starts at 30, its price and bar would stay those of the last craft for a
        // second.
        if (isRunning)
            ShowCountdown();
    }

    protected override void OnUpdate()
    {
        // The bar is active only for a running craft, so it doubles as the flag that there is
        // something to count.
        if (!IsVisible || !_bar.Active)
            return;

        // Text, fill and price are repainted when the whole second changes, not on each frame.
        if (_timer.RemainingSeconds != _shownSeconds)
            ShowCountdown();
        _timer.Tick();
    }

    private void ShowCountdown()
    {
        _shownSeconds = _timer.RemainingSeconds;
        _bar.Label.SetNumber(_shownSeconds, UpgradeDurations.Countdown);
        _bar.Fill = _timer.Progress;
        SpeedUpButton.ShowPrice(_queue.GetSpeedUpCost(_craft));
    }
}
