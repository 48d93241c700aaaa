/*
 * Lists a building's upgrade tracks as cards and handles selecting, buying, hurrying and claiming
 * their levels. Initialize builds the cards and listens to the building, OpenMenu then shows the
 * section and selects a track, and Release lets go again. Every selection runs through Select,
 * which announces the track on the building's dispatcher so that the stat tiles can preview its
 * next level. At most one card is selected, and another may be pointed at beside it until the next
 * selection or unselection.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The section of a building's menu that lists its tracks, and buys, hurries and claims levels.</summary>
public sealed class UpgradeMenuView : Column
{
    private const string ArchitectId = "architect1";

    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly Subscriptions _whileBound = new();
    private readonly List<AUpgradeSlot> _slots = [];
    private readonly Column _list = Ui.Column().Spaced(20);
    private readonly Label _description = Ui.Note().Centered().Tall(52);
    private readonly Func<TrackOfBuilding, AUpgradeSlot> _makeSlot;
    private readonly Action _closeMenu;
    private readonly ScrollView _scroll;
    private AUpgradeSlot? _selected;

    /// <param name="closeMenu">Closes the whole menu, when a shortfall leads to another.</param>
    public UpgradeMenuView(Func<TrackOfBuilding, AUpgradeSlot> makeSlot, Action closeMenu)
    {
        (_makeSlot, _closeMenu, Gap, Weight) = (makeSlot, closeMenu, 24, 1);
        AddRange(_scroll = Ui.Scroll(_list), _description);
        Destroyed += _whileBound.Clear;
    }

    public string? SelectedUpgradeId => _selected?.Track.Id;

    /// <summary>Lists the building's tracks. The section stays hidden until <see cref="OpenMenu"/>.</summary>
    public void Initialize(BuildingController building)
    {
        // Must come before the cards are cleared: Unselect finds the pointed card through _slots
        // and resets the old cards.
        Release();
        Active = false;
        _list.DestroyChildren();
        _slots.Clear();
        _description.Text = "";
        foreach (var record in building.Instance.upgradesInfo)
        {
            // A record whose id has no definition in the building's config gets no card.
            if (building.config.GetUpgradeById(record.upgradeId) is { } info)
                AddSlot(_makeSlot(new TrackOfBuilding(building, info, record)));
        }

        _whileBound.Add<UpgradeDataChangedEvent>(building.buildingEventDispatcher, OnUpgradeUpdated);
        // InfoBuildingSectionMenuView makes its tiles on this event and clears them when it is
        // itself initialised, so initialise that section first. An unbuilt building announces
        // nothing and shows no stats.
        if (building.Instance.IsBuilt)
            building.buildingEventDispatcher.Raise<UpdateUpgradesImprovementsEvent>();
    }

    /// <param name="upgradeId">The track to select.</param>
    /// <param name="asked">
    /// The track that the player came for, when another is selected in its place: its card is marked and the note
    /// under the list says that the selected one is under way and that the asked one can be fitted beside it.
    /// </param>
    public void OpenMenu(string? upgradeId, string? asked = null)
    {
        Active = _slots.Count > 0;
        _scroll.Distance = 0;
        SelectUpgrade(upgradeId);
        // Pointing has to follow the selection, because Select removes the mark and rewrites the
        // note. Asked for B while A is selected, the list marks B and the note names both; when B
        // is itself selected, or has no card, nothing is marked.
        if (asked != SelectedUpgradeId && SlotOf(asked) is { } wanted && _selected is { } underWay)
            PointAt(wanted, underWay);
    }

    public string? PointedUpgradeId { get; private set; }

    /// <summary>Hides the section while the menu stays open.</summary>
    public void CloseMenu()
    {
        Active = false;
        Unselect();
    }

    /// <summary>Lets go of the building. The cards stay, for the menu to fade out with.</summary>
    public void Release()
    {
        _whileBound.Clear();
        Unselect();
    }

    public void SelectUpgrade(string? upgradeId)
    {
        if (SlotOf(upgradeId) is { } slot)
            Select(slot);
    }

    /// <summary>
    /// Null when no card has the id, which callers treat as nothing to do.
    /// </summary>
    private AUpgradeSlot? SlotOf(string? upgradeId) => _slots.Find(slot => slot.Track.Id == upgradeId);

    private void AddSlot(AUpgradeSlot slot)
    {
        slot.OnUpgradeSelected += Select;
        slot.LevelUpPressed += LevelUpUpgrade;
        slot.SpeedUpPressed += SpeedUpUpgrade;
        slot.ClaimPressed += Claim;
        // Whichever card's timer ended, the selected track is the one announced again, with its
        // current level count.
        slot.TimerEnded += _ => SelectAgain();
        slot.UpdateSlotStat();
        // The count is read before the card is added, so tags start at 0 and follow the order of
        // the list.
        slot.LevelUpButton.Tagged($"upgrade_button_{_slots.Count}");
        slot.SpeedUpButton.Tagged($"upgrade_speed_up_{_slots.Count}");
        slot.Tagged($"upgrade_slot_{_slots.Count}");
        _slots.Add(_list.Add(slot));
    }

    private void Select(AUpgradeSlot slot)
    {
        // Goes before SetSelectedBG, since the card being selected may be the pointed one, and
        // UnSelectUpgrade would otherwise run on it after it was marked as selected.
        Unpoint();
        // Selecting the same card again skips the unselect but still raises the event below, which
        // is how SelectAgain refreshes the previewed amounts.
        if (_selected != slot)
            Unselect();
        _selected = slot;
        slot.SetSelectedBG();

        var track = slot.Track;
        _description.SetTerm(track.Info.upgradeDescription);
        track.Building.buildingEventDispatcher.Raise(
            new UpgradeSelectedEvent(track.Info, track.Record.AppliedLevels, track.IsMaxLevel));
        track.Preview(true);
    }

    private void PointAt(AUpgradeSlot wanted, AUpgradeSlot underWay)
    {
        PointedUpgradeId = wanted.Track.Id;
        wanted.SetPointedBG();
        _description.SetTerm(
            "UPGRADE_ASKED_BESIDE_UNDER_WAY",
            ("RUNNING", Texts.Get(underWay.Track.Info.upgradeName)),
            ("ASKED", Texts.Get(wanted.Track.Info.upgradeName)));
        _scroll.ScrollTo(wanted);
    }

    private void SelectAgain() => SelectUpgrade(SelectedUpgradeId);

    private void Unpoint()
    {
        SlotOf(PointedUpgradeId)?.UnSelectUpgrade();
        PointedUpgradeId = null;
    }

    private void Unselect()
    {
        Unpoint();
        _selected?.UnSelectUpgrade();
        _selected = null;
    }

    private void OnUpgradeUpdated(UpgradeDataChangedEvent e)
    {
        if (SlotOf(e.UpgradeProgression.upgradeId) is not { } slot)
            return;

        // The tiles are rebuilt before the selection is repeated, because new tiles start without
        // a previewed change. The track selected again need not be the one that changed.
        slot.UpdateSlotStat();
        slot.Celebrate();
        slot.Track.Building.buildingEventDispatcher.Raise<UpdateUpgradesImprovementsEvent>();
        SelectAgain();
    }

    private void LevelUpUpgrade(AUpgradeSlot slot)
    {
        // Taken before paying, so the director's feedback uses the place where the button was
        // pressed, whatever the purchase does to the card.
        var position = slot.LevelUpButton.ScreenPosition;
        Pay(slot, "missing_upgrade", slot.Track.Rules.Start, () =>
        {
            if (_directors.IsDirectorHiredForRole(EDirectorRole.ARCHITECT))
                _events.Raise(new ShowDirectorFeedbackEvent(ArchitectId, position));
        });
    }

    private void SpeedUpUpgrade(AUpgradeSlot slot) =>
        Pay(slot, "missing_speedup_upgrade", slot.Track.Rules.SpeedUp, PlayCompleted);

    private void Claim(AUpgradeSlot slot)
    {
        // Claiming goes straight to the rules, without Payment, and plays the sound only if the
        // attempt is done.
        Select(slot);
        if (slot.Track.Rules.Claim(slot.Track.Id).IsDone)
            PlayCompleted();
    }

    private void Pay(AUpgradeSlot slot, string source, Func<string, Attempt> rule, Action onDone)
    {
        // Only a different card is selected first; paying on the selected one does not announce it
        // again.
        if (_selected != slot)
            Select(slot);
        Payment.Try(source, () => rule(slot.Track.Id), onDone, _closeMenu);
    }

    private static void PlayCompleted() => UiSounds.Play("UpgradeComplete");
}
