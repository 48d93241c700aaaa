/*
 * Runs the menu of a crafting building and shows one section at a time: the queue, the recipe book
 * or the upgrades. Open builds one CraftingQueueRules, shares it between the queue section and the
 * book, and subscribes to the events by which these sections ask for changes. Tabs, the back
 * button and those events all lead to ShowOnly, which switches the sections, after which the
 * caller opens the one it wants. An unbuilt building gets dimmed tabs and no queue.
 */
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Crafting.Book;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Menu;

/// <summary>The menu of a crafting building: its queue, its recipe book and its upgrades, one at a time.</summary>
public sealed class CraftingMenuView : ABuildingMenuView<CraftingMenuView.Config>
{
    private const string Context = "crafting_menu";
    private const float Zoom = 160;

    private readonly CraftingSectionMenuView _crafting = new();
    private readonly RecipesBookSectionView _book = new();
    private readonly Tabs _tabs = new();
    private readonly ButtonView _backButton;

    public CraftingMenuView()
        : base(Context, static track => new CraftingUpgradeSlot(track))
    {
        _tabs.AddTab("CRAFTING_TAB", OpenCraftingMenu, "craft").Tagged("crafting_tab");
        _tabs.AddTab("CRAFTING_UPGRADES_TAB", OpenUpgradeMenu, "upgrade_speed").Tagged("crafting_upgrades_tab");
        _backButton = Dock.HeaderItems.Add(Ui.IconButton("back", CloseRecipesBook, Theme.Blue, 104)
            .AsBackControl());
        Dock.Body.AddRange(_tabs, Info, _crafting, _book, Upgrades, Construction);
    }

    protected override void Open(BuildingController building)
    {
        // The menu may open on a building still under construction, so everything that depends on
        // IsBuilt is set both ways here, undoing what an earlier opening left.
        var (bus, isBuilt) = (building.buildingEventDispatcher, building.Instance.IsBuilt);
        (_tabs.Interactable, _tabs.Opacity, _tabs.Selected) = (isBuilt, isBuilt ? 1 : 0.4f, isBuilt ? 0 : -1);
        Dock.Frame.AnchorY = isBuilt ? null : 1;
        _crafting.Active = _book.Active = _backButton.Active = false;
        if (!isBuilt)
            return;

        // Both sections must hold the same queue object, the one that TryAddCraftingToQueueEvent
        // adds to below.
        var queue = new CraftingQueueRules(building.Instance);
        _crafting.Initialize(queue, bus);
        _book.Initialize(queue, bus);
        // OpenMenu does not fill the slots itself; this listener does. Keep it ahead of
        // OpenCraftingMenu, which refreshes the queue, or a change raised then would be missed.
        ListenWhileShown<BuildingDataChangedEvent>(bus, _ => _crafting.SetUpSlots());
        ListenWhileShown<TryAddCraftingToQueueEvent>(bus, e => queue.TryAdd(e.recipeConfig, e.gemsSpent));
        ListenWhileShown<OpenRecipesBookEvent>(bus, _ => OpenRecipesBook());
        ListenWhileShown<CloseRecipeBookEvent>(bus, _ => CloseRecipesBook());
        // This event is heard on Events, unlike the ones above, which belong to the building's own
        // bus.
        ListenWhileShown<CraftingMaterialCapReachedEvent>(Events, ShowMaxCapPanel);
        OpenCraftingMenu();
    }

    private void OpenCraftingMenu()
    {
        // With no view for the building the camera stays where it is, and the section opens all
        // the same.
        if (ServiceLocator.Require<BuildingViewsListSO>().GetBuildingById(config.BuildingUid) is { } view)
            Events.Raise(new CenterCameraEvent(view.Center, Zoom, fixedCamera: true, besideDock: true));
        ShowOnly(_crafting);
        _crafting.OpenMenu(doEntryAnimation: true);
    }

    private void OpenUpgradeMenu()
    {
        // ShowOnly closes the upgrades whatever section it is given, so they can be opened only
        // after it.
        ShowOnly(Upgrades);
        if (Building is { } building)
            OpenUpgradeMenu(building);
    }

    private void OpenRecipesBook()
    {
        ShowOnly(_book);
        _book.OpenMenu();
    }

    private void CloseRecipesBook()
    {
        // Coming back from the book skips the entry animation, which belongs to opening the tab.
        ShowOnly(_crafting);
        _crafting.OpenMenu(doEntryAnimation: false);
    }

    private void ShowOnly(Widget section)
    {
        // Raised only on entering or leaving the book; moving between the queue and the upgrades
        // raises nothing. The test reads the old _book.Active, so it must come before the
        // assignments below.
        if (_book.Active != (section == _book))
            Events.Raise(new PerformanceContextChangeEvent(section == _book ? "crafting_book" : Context));

        Upgrades.CloseMenu();
        Info.RemoveUpgradesExtraAmount();
        Info.ShowsStats = section == Upgrades;
        _crafting.Active = section == _crafting;
        _book.Active = _backButton.Active = section == _book;
    }

    private void ShowMaxCapPanel(CraftingMaterialCapReachedEvent e)
    {
        // A tutorial could not answer the question, so there all is kept.
        if (ServiceLocator.Require<GameTutorialService>().IsTutorialActive())
        {
            e.collect?.Invoke();
            return;
        }

        // The popup gets both outcomes as callbacks from the event, so the choice is carried out
        // by whoever raised it.
        uiService.PushPopup(new MaterialCapReachedView.Config
        {
            materialsExceedingCap = e.materialsExceedingCap,
            onCollect = e.collect,
            onTransofrm = e.transform,
        });
    }

    public sealed class Config(
        int buildingUid, EventDispatcher? buildingEventDispatcher, string? selectedUpgrade = null)
        : BuildingMenuConfig(buildingUid, buildingEventDispatcher, selectedUpgrade)
    {
        /// <summary>
        /// The address follows the class name, so renaming the class changes it.
        /// </summary>
        public override string PrefabAddress => nameof(CraftingMenuView);
    }
}
