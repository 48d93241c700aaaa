using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.Production;

/// <summary>Collects from a building with all that the player sees and hears of it.</summary>
internal static class CollectionFeedback
{
    private static readonly Vector2 AboveBubble = new(0, 70);
    private static readonly Vector2 BesideBubble = new(-190, 0);

    public static void Collect(BuildingController building, Vector2 from)
    {
        var (wallet, events) = (ServiceLocator.Require<CurrencyManager>(), ServiceLocator.Require<EventDispatcher>());
        var resource = building.config.ImprovedResource;
        var before = wallet.GetAmount(resource);

        // The flight freezes the counter, so it has to begin before the wallet changes.
        var flight = ResourceFlight.Launch(resource, from);
        building.buildingEventDispatcher.Raise<CollectBuildingProductionEvent>();
        ServiceLocator.Require<AudioService>().PlaySfx(resource.CollectSound());

        var gain = wallet.GetAmount(resource) - before;
        if (gain <= 0 && wallet.GetAmount(resource) >= wallet.GetCap(resource))
        {
            // It says what is full, and leads to what would make room, not to whatever building it stands over. It
            // stands by the store's counter, which it speaks of, and not over the bubbles that the player collects.
            // Where nothing can raise the limit any more, it says so, and a click on it only puts it away rather
            // than opening the building under it.
            flight?.Destroy();
            var leads = Shortcuts.CanMakeRoomFor(resource);
            var text = resource != EResourceType.cash
                ? Texts.Get("PRODUCTION_NO_ROOM", ("RESOURCE", resource.DisplayName().ToLowerInvariant()))
                : Texts.Get(leads ? "PRODUCTION_CASH_LIMIT" : "PRODUCTION_CASH_LIMIT_REACHED");
            events.Raise(new ShowToasterEvent(
                text,
                from + AboveBubble,
                Color.White,
                isSentence: true,
                keepsClear: ActiveHud.TargetOf(resource)?.ScreenRect,
                onClick: leads ? () => Shortcuts.MakeRoomFor(resource) : () => { }));
            return;
        }

        events.Raise(new ShowToasterEvent(Numbers.Gain(gain), from + AboveBubble, resource.Tint().Lighten(0.3f), 64));
        if (DirectorOf(resource) is { } director)
            events.Raise(new ShowDirectorFeedbackEvent(director, from + BesideBubble));
    }

    private static string? DirectorOf(EResourceType resource)
    {
        var directors = ServiceLocator.Require<DirectorsController>();
        if (resource == EResourceType.cash && directors.IsDirectorHiredForRole(EDirectorRole.ACCOUNTANT))
            return "accountant1";

        return directors.IsDirectorHiredForRole(EDirectorRole.PRODUCTION_DIRECTOR) ? "productiondirector1" : null;
    }
}
