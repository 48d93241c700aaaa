using Vadu.Engine.Routines;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Shop;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>
/// Flies collected buildings into the shop, one after another, and then lets a tutorial take over once the player is
/// off the road.
/// </summary>
public static class BuildingDelivery
{
    private const BottomBarReferences.EBottomBarButtons Target = BottomBarReferences.EBottomBarButtons.SHOP;

    // It is not the road's routine, so the HUD gets its buttons back even if the road is closed on the way.
    public static void Start(IReadOnlyList<BuildingConfig> buildings) =>
        ServiceLocator.Require<IRoutineRunner>().StartRoutine(typeof(BuildingDelivery), Deliver(buildings));

    private static IEnumerator<Wait> Deliver(IReadOnlyList<BuildingConfig> buildings)
    {
        var screens = ServicesManager.Require<UIService>();
        ActiveHud.Current?.ShowBottomButton(Target);
        foreach (var kind in buildings)
        {
            var button = ActiveHud.Current?.GetBottomButtonById(Target).ScreenPosition ?? Vector2.Zero;
            screens.PushPopup(new ColonyRoadTierFXView.Config(kind, button));
            UiSounds.Play("GemIncome");
            yield return Wait.Seconds(1.5);
        }

        ActiveHud.Current?.ReestablishBottomButtons();
        if (!ServiceLocator.Require<GameTutorialService>().CheckIfTutorialHasToBeTriggered())
            yield break;

        // A screen that the player opened stays until they leave it; the colony and its tutorial come after.
        if (screens.Popups.OfType<ColonyRoadPopupView>().FirstOrDefault(road => road.isShown) is { } road)
            road.LeadToColonyOnLeaving();
        else
            GoToTutorial();
    }

    /// <summary>Reloads the colony, where a due tutorial starts, unless the player is already on the way.</summary>
    public static void GoToTutorial()
    {
        var screens = ServicesManager.Require<UIService>();
        var tutorials = ServiceLocator.Require<GameTutorialService>();
        if (tutorials.CheckIfTutorialHasToBeTriggered() && !tutorials.IsTutorialActive()
            && !screens.Popups.Any(popup => popup is CloudTransitionView))
            screens.PushPopup(new CloudTransitionView.Config(SceneNames.Colony));
    }

    /// <summary>The road's VIP slot leads to the shop: the tutorial comes once the player leaves it.</summary>
    public static void GoToTutorialOnceTheShopCloses()
    {
        var events = ServiceLocator.Require<EventDispatcher>();
        events.AddListener<ShopClosedEvent>(OnShopClosed);

        void OnShopClosed(ShopClosedEvent _)
        {
            events.RemoveListener<ShopClosedEvent>(OnShopClosed);
            GoToTutorial();
        }
    }
}
