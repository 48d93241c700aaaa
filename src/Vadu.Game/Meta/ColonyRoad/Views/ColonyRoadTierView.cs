/*
 * Builds one row of the road from a RoadStop and plays its opening as a timed routine. The
 * constructor fills _slots alongside the two side containers, and the order of _slots is the order
 * in which Unlock reveals them. Refresh takes the resting look from TiersController, at
 * construction and when the road popup opens. ShowUnlockTierFX covers that look with a locked one
 * and starts Unlock, while IsUnlocking tells RoadTrack not to switch the row off.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad.Views.Slots;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>One row of the road: its milestone, with what it unlocks on the left and its gems on the right.</summary>
public sealed class ColonyRoadTierView : Widget
{
    private const float Verge = 88;
    private const float RevealSeconds = 0.25f;

    private readonly TiersController _tiers = ServiceLocator.Require<TiersController>();
    private readonly List<ARewardSlotView> _slots = [];
    private readonly Grid _unlocks = new() { Gap = Theme.Gap, Justify = 1, CardsReadAsOne = true };
    private readonly Row _gems = Ui.Row().Cards();
    private readonly Milestone _milestone;
    private readonly Color _signpost;

    public ColonyRoadTierView(RoadStop stop)
    {
        Stop = stop;
        var (id, look) = (stop.Tier.id, stop.Rank.Look());
        _slots.AddRange(stop.Buildings.Select(kind => _unlocks.Add(new Building_RewardSlotView(stop, kind))));
        if (stop.Tier.gemsReward > 0)
            _slots.Add(_gems.Add(new FreeGems_RewardSlotView(id, stop.Tier.gemsReward)));
        _slots.AddRange(stop.Recipes.Select(recipe => _unlocks.Add(new Recipe_RewardSlotView(id, recipe))));
        // Premium gems are claimed under the id before this row's, so a row with id 5 passes 4.
        if (stop.VipGems > 0)
            _slots.Add(_gems.Add(new VIPGems_RewardSlotView(id - 1, stop.VipGems)));

        (_milestone, _signpost) = (new Milestone(stop.Percent, look), look.splitterBarColor);
        _unlocks.Columns = RoadStop.SlotsPerLine;
        _unlocks.Width = RoadStop.SlotsPerLine * (ARewardSlotView.SlotWidth + Theme.Gap) - Theme.Gap;
        (AnchorY, Height) = (0, RoadLayout.RoomOf(stop));
        // Stop.Height is the middle of the row's room, so half the room is taken off to find the
        // edge the row stands on. RoadLayout must have set that height before the row is built.
        Offset = new Vector2(0, stop.Height - RoadLayout.RoomOf(stop) / 2);
        // The gems get the same width as the unlocks, which keeps the milestone in the middle even
        // when one side is empty.
        Add(Ui.Row(_unlocks, _milestone, _gems.Wide(_unlocks.Width.Value)).Spaced(Verge).Centered());

        Refresh();
        this.Listen<ColonyRoadPopupViewOpenEvent>(ServiceLocator.Require<EventDispatcher>(), _ => Refresh());
    }

    public RoadStop Stop { get; }

    public bool IsUnlocking { get; private set; }

    /// <summary>Lights the milestone and reveals the slots one by one. New buildings are then handed over.</summary>
    public void ShowUnlockTierFX(bool rankUnlocks, Action callback)
    {
        (Active, IsUnlocking) = (true, true);
        _milestone.Show(isSelected: false);
        // The tiers may already count this row as open, so its slots are closed by hand to leave
        // Unlock something to reveal.
        _slots.ForEach(static slot => slot.LockSlot());
        StartRoutine(Unlock(rankUnlocks, callback));
    }

    /// <summary>
    /// Ending the routine early means its callback does not run, and slots not yet reached keep
    /// their locked look until the next Refresh.
    /// </summary>
    public void StopUnlockTierFX()
    {
        IsUnlocking = false;
        StopAllRoutines();
    }

    protected override void Draw(Painter painter)
    {
        // Reach is 92 + 88 = 180 from the centre, just to the near edge of each side. A side
        // without slots gets no line.
        var reach = new Vector2(Milestone.Diameter / 2 + Verge, 0);
        var left = _unlocks.Children.Length > 0 ? -reach : Vector2.Zero;
        var right = _gems.Children.Length > 0 ? reach : Vector2.Zero;
        painter.Line(Bounds.Center + left, Bounds.Center + right, 14, _signpost);
    }

    private void Refresh()
    {
        _milestone.Show(isSelected: Stop.Level == _tiers.GetTierAtStart());
        _slots.ForEach(static slot => slot.Refresh());
    }

    private IEnumerator<Wait> Unlock(bool rankUnlocks, Action callback)
    {
        yield return Wait.Seconds(rankUnlocks ? 0.75 : 0.35);
        _milestone.PunchScale(0.2f, 0.25f, swings: 1);
        UiSounds.Play("GemAdd");
        yield return Wait.Seconds(0.15);
        _milestone.Show(isSelected: true);
        _milestone.Add(new Sparks(Sparks.Golden, count: 20, reach: 280));
        yield return Wait.Seconds(rankUnlocks ? 1.5 : 0.25);

        // Each lock rattles for 1 second but the next starts after 0.25, so the reveals overlap.
        // With four slots the loop ends at 1 second and the last card opens at 1.75.
        foreach (var slot in _slots)
        {
            slot.PlayUnlockAnimation();
            UiSounds.Play("UISpeedUp");
            yield return Wait.Seconds(RevealSeconds);
        }

        if (Stop.Buildings is { Count: > 0 } buildings)
        {
            // The last slot still has 0.75 seconds to rattle here, so this wait leaves half a
            // second to see it open before the popup covers the road.
            yield return Wait.Seconds(1.25);
            ServicesManager.Require<UIService>()
                .PushPopup(new CollectBuildingsPopup.Config(buildings, () => BuildingDelivery.Start(buildings)));
        }

        IsUnlocking = false;
        callback();
    }
}
