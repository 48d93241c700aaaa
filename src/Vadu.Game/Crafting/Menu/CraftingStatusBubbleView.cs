/*
 * Shows the state of one building's craft queue as a bubble that opens the building's menu when
 * pressed. Each update ticks the timer, which asks for a queue refresh once the running craft is
 * over. The controller answers with BuildingDataChangedEvent on the building's dispatcher, and
 * that leads back to Evaluate. Evaluate derives Status from the crafts, points the timer at the
 * running one and redraws through Dress and Pop. Between such events only the ring's fill moves.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using static Vadu.Game.Crafting.Queue.CraftProgression;

namespace Vadu.Game.Crafting.Menu;

/// <summary>The bubble over a building that has crafts. It also keeps the queue moving while no menu is open.</summary>
public sealed class CraftingStatusBubbleView : BuildingOverlay
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly Image _result = Ui.Icon(size: 84);
    private readonly BadgeView _tick = new(BadgeView.EBadgeType.GREEN_TICK);
    private readonly CraftingQueueRules _queue;
    private readonly CraftTimer _timer;
    private readonly Ring _ring;
    private readonly Bubble _bubble;

    public CraftingStatusBubbleView(BuildingView building)
        : base(building)
    {
        _queue = new CraftingQueueRules(building.controller.Instance);
        _timer = new CraftTimer(_queue);
        _ring = new Ring(Theme.Orange, 12, _result) { TrackColor = Theme.Track }.Sized(132);
        _bubble = new Bubble(Theme.Card, _ring, _tick).Bobbing(10);
        Button = Root.Add(Ui.Clickable(_bubble, () => building.OpenBuildingMenu()).PivotAt(Anchor.Bottom).Hidden());

        var bus = building.buildingEventDispatcher;
        this.Listen<BuildingDataChangedEvent>(bus, _ => Evaluate());
        // An upgrade can change the length of the running craft, so the queue is refreshed;
        // Evaluate then follows from the event that the refresh raises.
        this.Listen<UpgradeDataChangedEvent>(bus, _ => _queue.Refresh());
        Evaluate();
    }

    public enum EStatus { InProgress, Finished, AllFinished, None = 1000 }

    public EStatus Status { get; private set; } = EStatus.None;

    public ButtonView Button { get; }

    protected override void OnUpdate()
    {
        _timer.Tick();
        if (Status == EStatus.InProgress)
            _ring.Fill = _timer.Progress;
    }

    private void Evaluate()
    {
        var crafts = _queue.Crafts;
        var ready = crafts.Count(craft => craft.craftingState == ECraftingState.Ready);
        var before = Status;
        // Finished crafts are counted against the usable slots, not against the crafts: with 3
        // slots, 2 finished crafts and nothing else queued give Finished, and only 3 give
        // AllFinished.
        Status = crafts.Count == 0 ? EStatus.None
            : ready == 0 ? EStatus.InProgress
            : ready == _queue.UsableSlots ? EStatus.AllFinished
            : EStatus.Finished;
        // Must come before Dress, which reads the timer's progress. With no running craft this
        // passes null, which stops the timer.
        _timer.Follow(crafts.FirstOrDefault(craft => craft.craftingState == ECraftingState.InProgress));

        if (crafts is [var first, ..])
            Dress(first);
        // Status starts as None, so an empty queue at construction leaves the button hidden, and
        // events that change nothing do not replay the animation.
        if (Status != before)
            Pop();
    }

    private void Dress(CraftProgression craft)
    {
        var isRunning = Status == EStatus.InProgress;
        _result.Show(_catalogue.Find(_queue.GetRecipe(craft)?.result ?? "")?.asset);
        (_ring.Color, _ring.Fill) = isRunning ? (Theme.Orange, _timer.Progress) : (Theme.Green, 1);
        _bubble.Color = Status == EStatus.AllFinished ? Theme.Green.Lighten(0.6f) : Theme.Card;
        _tick.ToggleBadge(!isRunning);
    }

    private void Pop()
    {
        Button.KillTweens();
        Button.Active = true;
        if (Status == EStatus.None)
            Button.ScaleTo(0, 0.2f).Then(() => Button.Active = false);
        else
            Button.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero);
    }
}
