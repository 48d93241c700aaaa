/*
 * Shows one place of a crafting queue as an empty invitation, an offer to buy the place, or the
 * card of a craft, and turns presses into calls on the queue. Refresh chooses among the three from
 * the place's index and the craft it is given. The press handlers raise Pressed before they touch
 * the queue, so that the owning section can guard against a second click. The widget does not
 * redraw itself after a change; its owner calls Refresh again.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Exploration.Drops;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Menu;

/// <summary>One place of a queue: empty, for sale, or holding a craft.</summary>
public sealed class CraftingSlotView : Widget
{
    private readonly int _index;
    private readonly CraftingQueueRules _queue;
    private readonly Box _locked;
    /// <summary>
    /// False until the first Refresh, whose change from the initial widget flags is not a change
    /// the player saw.
    /// </summary>
    private bool _wasDrawn;

    public CraftingSlotView(int index, CraftingQueueRules queue, EventDispatcher buildingBus)
    {
        (_index, _queue, Height) = (index, queue, 352);
        var plus = new Box(Theme.Blue, Corners.Pill, Ui.Icon("plus", 72)) { Shadow = (Theme.Shade(Theme.Blue), 8) };
        var invitation = Ui.Heading("CRAFTING_EMPTY_SLOT").Tinted(Theme.Blue).Centered();
        var empty = Ui.Column(plus.Pad(Theme.WideGap).AlignX(0.5f), invitation).Spaced(24).Centered();
        EmptyButton = Ui.Clickable(
            new Box(Theme.Sky, Theme.CardRadius, empty) { Border = (Theme.Blue.Lighten(0.55f), 6) },
            () =>
            {
                // RecipeAsked goes first, so that the section has noted this slot before the book
                // opens and a recipe can be chosen for it.
                RecipeAsked?.Invoke();
                buildingBus.Raise<OpenRecipesBookEvent>();
            }).Tagged($"CraftingEmptySlot_{index}");

        UnlockButton = PriceButton.Gems(UnlockCraftingSlot).Tall(CraftingActiveSlotView.ButtonHeight);

        // The book closes from over the queue, so the slot for sale may come back where its Craft was pressed.
        UnlockButton.Attach(new AimedPress(() => UnlockButton.Price.Value > 0));
        var offer = Ui.Lines(Ui.Icon("lock", 112), Ui.Caption("CRAFTING_LOCKED_SLOT").Centered()).Centered();
        _locked = Ui.Well(offer.Grow(), UnlockButton).Pad(24);
        ActiveSlot = new CraftingActiveSlotView(index, queue, SpeedUpCrafting, CollectCrafting, CancelCrafting);
        AddRange(EmptyButton, _locked, ActiveSlot);
    }

    /// <summary>A button that changes the queue was pressed.</summary>
    public event Action? Pressed;

    /// <summary>The empty place was pressed to choose a recipe for it.</summary>
    public event Action? RecipeAsked;

    public ButtonView EmptyButton { get; }

    public PriceButton UnlockButton { get; }

    public CraftingActiveSlotView ActiveSlot { get; }

    /// <summary>Shows the given craft of the queue, or the place empty or for sale.</summary>
    public void Refresh(CraftProgression? shown)
    {
        // Taken before the flags are overwritten, to tell below whether the kind of place has
        // changed.
        var before = (_locked.Active, ActiveSlot.Active);
        // Indices start at zero: with 3 usable slots, 0 to 2 are open and 3 onwards are for sale.
        _locked.Active = _index >= _queue.UsableSlots;
        // A place for sale ignores any craft it is given, so exactly one of the three faces is
        // active.
        var craft = _locked.Active ? null : shown;
        (ActiveSlot.Active, EmptyButton.Active) = (craft is not null, craft is null && !_locked.Active);
        if (craft is not null)
            ActiveSlot.InitializeSlot(craft);
        if (_locked.Active)
            UnlockButton.Price.Value = _queue.GetSlotPrice(_index);
        // The bounce plays only when the face changes, not when a craft merely goes from running
        // to ready. A craft that arrives shrinks into place from 1.2; a place emptied or unlocked
        // grows from 0.9.
        if (_wasDrawn && before != (_locked.Active, ActiveSlot.Active))
            this.ScaleTo(1, 0.3f, Ease.OutBack).From(new Vector3(ActiveSlot.Active ? 1.2f : 0.9f));
        _wasDrawn = true;
    }

    public void AnimateSlotEntry(float delay) => this.RiseIn(height: 30, seconds: 0.3f, delay);

    private void UnlockCraftingSlot()
    {
        // Raised before the payment is tried, so it also fires for a purchase that does not go
        // through.
        Pressed?.Invoke();
        Payment.Try("missing_unlock_premium_slot", () => _queue.TryUnlockSlot(_index), () => UiSounds.Play("GemSpend"));
    }

    private void SpeedUpCrafting(CraftProgression craft)
    {
        Pressed?.Invoke();
        Payment.Try("missing_speedup_craft", () => _queue.TrySpeedUp(craft), () => UiSounds.Play("UISpeedUp"));
    }

    private void CancelCrafting(CraftProgression craft)
    {
        Pressed?.Invoke();
        // The craft stays in the queue during the 0.2 second fade and is cancelled only when it
        // ends.
        ActiveSlot.FadeTo(0.3f, 0.2f).Then(() =>
        {
            // The same card is used again for the next craft in this place, so its opacity has to
            // be restored or that craft would appear faded.
            ActiveSlot.Opacity = 1;
            _queue.Cancel(craft);
        });
    }

    private void CollectCrafting(CraftProgression craft)
    {
        Pressed?.Invoke();
        // The feedback is passed to Collect as a callback, which leaves it to the queue whether
        // and when it runs.
        _queue.Collect(craft, () => ShowCollectFeedback(craft));
    }

    private void ShowCollectFeedback(CraftProgression craft)
    {
        // Without a recipe there is no result to present, so sound, sparks and drops are all
        // skipped.
        if (_queue.GetRecipe(craft) is not { } recipe)
            return;

        UiSounds.Play("UIConfirm");
        Add(new Sparks(Sparks.Golden, count: 18, reach: 280));
        // The HUD has to be a Node as well, since the wait of one real second runs on it rather
        // than on this slot; after that its usual bottom buttons return.
        if (ActiveHud.Current is { } hud and Node timer)
        {
            hud.ShowBottomButton(BottomBarReferences.EBottomBarButtons.INVESTIGATION);
            timer.After(Wait.RealSeconds(1), hud.ReestablishBottomButtons);
        }

        // Announces the recipe's result and amount on the shared dispatcher, not the building's
        // bus, with this slot's place on the screen as the position.
        ServiceLocator.Require<EventDispatcher>().Raise(
            new OnDropsCollectedEvent([new ExplorationDrop(recipe.result, recipe.resultAmount)])
            {
                duration = 0.35f,
                position = new Vector3(ScreenPosition, 0),
            });
    }
}
