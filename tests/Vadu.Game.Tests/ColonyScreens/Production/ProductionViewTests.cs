using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Views;

namespace Vadu.Game.Tests.ColonyScreens.Production;

public sealed class ProductionViewTests
{
    private const EResourceType Energy = EResourceType.energy;

    [Theory]
    [InlineData(-500, 0, 0, 0)]
    [InlineData(30, 0, 0.5f, 0)]
    [InlineData(90, 10, 0.5f, 0.2f)]
    [InlineData(330, 50, 1, 1)]
    public void Only_whole_cycles_count_as_stock(float seconds, float amount, float cycleFill, float totalFill) =>
        Assert.Equal(new Stock(amount, cycleFill, totalFill), Stock.After(seconds, 10, 60, 50));

    [Fact]
    public void A_double_click_collects_once_and_the_counter_waits_for_the_icons()
    {
        using var game = WithFullSolar();
        var bubble = game.Find<ProductionView>();
        var counter = game.Find<ResourceItem>(item => item.resourceType == Energy);
        var toasts = game.Listen<ShowToasterEvent>();

        game.DoubleClick(bubble.CollectButton);
        Assert.Equal(600, game.Wallet.GetAmount(Energy));
        Assert.Equal("+100", Assert.Single(toasts).text);
        Assert.StartsWith("500", counter.AmountText.Text);

        game.Run(1.5);
        Assert.StartsWith("600", counter.AmountText.Text);
        Assert.False(game.CanClick(bubble.CollectButton));

        game.Skip(60);
        Assert.True(game.CanClick(bubble.CollectButton));
    }

    [Theory]
    [InlineData(970, "+30")]
    [InlineData(1000, "No room for more energy. Click here to store more.")]
    public void The_toast_tells_what_really_fitted(int held, string text)
    {
        using var game = WithFullSolar();
        game.SetAmount(Energy, held);
        var toasts = game.Listen<ShowToasterEvent>();

        game.Click(game.Find<ProductionView>().CollectButton);
        game.Run(1.5);

        Assert.Equal(text, Assert.Single(toasts).text);
        Assert.False(game.Find<ResourcesMenu>().IsAnyLocked);
    }

    // A store may hold more than its limit, as at the start of a colony.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 200)]
    public void A_full_stores_toast_leads_to_more_room_rather_than_to_the_building_under_it(bool withBattery, int over)
    {
        var fixture = SmallGame.Create();
        fixture.Place(SmallGame.Solar, tileId: 1);
        if (withBattery)
            fixture.Place(SmallGame.Battery, tileId: 2);
        using var game = new GameDriver(fixture);
        game.Run(1);
        game.SetAmount(Energy, game.Wallet.GetCap(Energy) + over);

        game.Click(game.Find<ProductionView>().CollectButton);
        game.Run(0.5);
        game.Click(game.Find<ToasterView>(toast => toast.SaysASentence));
        game.Run(1);

        // The cheapest room: a level of the battery that stands, or else a battery from the shop.
        var opened = Assert.Single(game.Screens.Popups).baseConfig;
        if (withBattery)
        {
            var battery = game.ViewOf(SmallGame.Battery).controller.Instance.buildingId;
            Assert.Equal(battery, Assert.IsType<BuildingMenuView.Config>(opened).BuildingUid);
        }
        else
        {
            Assert.Equal(EShopSubSection.STORAGE, Assert.IsType<ShopView.Config>(opened).ShopSubSectionToFocus);
        }

        Assert.DoesNotContain(game.FindAll<ToasterView>(), toast => toast.SaysASentence);
    }

    // It speaks of the store, and the player goes on collecting the bubbles around the one that found no room. It
    // stands under its own counter, and under the meters and chips down the sides of the HUD, which it would hide.
    [Fact]
    public void A_full_stores_toast_stands_by_its_counter_and_covers_no_bubble_nor_label()
    {
        using var game = WithFullSolar();
        game.SetAmount(Energy, game.Wallet.GetCap(Energy));
        var bubble = game.Find<ProductionView>().CollectButton;

        game.Click(bubble);
        var toast = game.Find<ToasterView>(shown => shown.SaysASentence);
        game.Run(1);

        var counter = ActiveHud.TargetOf(Energy)!.ScreenRect;
        var labels = ActiveHud.Current!.SideLabels();
        Assert.NotEmpty(labels);
        Assert.InRange(counter.Y - toast.Course.Top, 0, counter.Y - labels.Min(label => label.Y) + 100);
        var halfWidth = toast.Course.Width / 2;
        Assert.InRange(toast.Course.Center.X, counter.X - halfWidth, counter.Right + halfWidth);
        Assert.False(toast.Course.Overlaps(bubble.ScreenRect));
        Assert.DoesNotContain(labels, toast.Course.Overlaps);
    }

    // The income chip slides out now and then beside the happiness meter, with "Full!" while cash is at its limit: a
    // note beside any store's counter keeps clear of its place too.
    [Theory]
    [InlineData(EResourceType.energy)]
    [InlineData(EResourceType.food)]
    [InlineData(EResourceType.oxygen)]
    [InlineData(EResourceType.water)]
    public void A_full_stores_note_keeps_clear_of_the_income_chips_place(EResourceType store)
    {
        using var game = WithFullSolar();
        var counter = ActiveHud.TargetOf(store)!.ScreenRect;
        var text = Texts.Get("PRODUCTION_NO_ROOM", ("RESOURCE", store.DisplayName().ToLowerInvariant()));
        var bubble = game.Find<ProductionView>().CollectButton.ScreenRect.Center;
        game.Events.Raise(new ShowToasterEvent(text, bubble, Color.White, isSentence: true, keepsClear: counter));
        var toast = game.Find<ToasterView>(shown => shown.SaysASentence);
        game.Run(1);

        var chipsPlace = (Widget)SceneLoader.FindAll<IncomeChip>().Single().Parent!;
        Assert.False(toast.Course.Overlaps(chipsPlace.ScreenRect));
    }

    // It rises where the player is collecting, so a press that comes before it has stood a moment with no press was
    // meant for what lies under it, and starts the wait again.
    [Theory]
    [InlineData(new[] { 0.3 }, false)]
    [InlineData(new[] { 0.3, 0.3 }, false)]
    [InlineData(new[] { 0.8 }, true)]
    [InlineData(new[] { 0.3, 0.8 }, true)]
    public void A_full_stores_toast_takes_only_a_click_aimed_at_it(double[] waits, bool leads)
    {
        var fixture = SmallGame.Create();
        fixture.Place(SmallGame.Solar, tileId: 1);
        fixture.Place(SmallGame.Battery, tileId: 2);
        using var game = new GameDriver(fixture);
        game.Run(1);
        game.SetAmount(Energy, game.Wallet.GetCap(Energy));
        var battery = game.ViewOf(SmallGame.Battery).controller.Instance.buildingId;

        game.Click(game.Find<ProductionView>().CollectButton);
        var toast = game.Find<ToasterView>(shown => shown.SaysASentence);
        foreach (var wait in waits)
        {
            game.Run(wait);
            game.Click(toast.ScreenRect.Center);
        }

        game.Run(1);
        var menus = game.Screens.Popups.Select(popup => popup.baseConfig).OfType<BuildingMenuView.Config>();
        Assert.Equal(leads, menus.Any(menu => menu.BuildingUid == battery));
    }

    // Its capsule hides what lies behind it, so a press on it that comes too soon to lead falls on nothing: it does
    // not open the building behind, as the terraformer at the back of a young colony under the top bar's counters.
    [Fact]
    public void A_toast_that_leads_never_passes_a_press_to_the_building_it_hides()
    {
        var fixture = SmallGame.Create();
        fixture.Place(SmallGame.Solar, tileId: 1);
        fixture.Place(SmallGame.Battery, tileId: 2);
        using var game = new GameDriver(fixture);
        game.Run(1);
        var battery = game.PointOn(game.ViewOf(SmallGame.Battery));
        var led = 0;
        game.Events.Raise(new ShowToasterEvent(
            "No room for more energy. Click here to store more.", battery - new Vector2(0, 80), Color.White,
            isSentence: true, onClick: () => led++));
        var toast = game.Find<ToasterView>(shown => shown.SaysASentence);
        game.Run(0.2);
        Assert.True(toast.ScreenRect.Contains(battery));

        game.Click(battery);
        game.Run(1);
        Assert.Equal((0, 0), (game.Screens.Popups.Count(), led));

        game.Click(battery);
        Assert.Equal(1, led);
    }

    // A click on a note that leads nowhere is the note's, which it ends, however soon: never one on the building that
    // it hides. A press beside it lands, and so does one that was down on the building as the note came over it.
    [Fact]
    public void A_toast_that_leads_nowhere_ends_at_a_click_on_it_and_opens_nothing_behind()
    {
        var fixture = SmallGame.Create();
        fixture.Place(SmallGame.Solar, tileId: 1);
        fixture.Place(SmallGame.Battery, tileId: 2);
        using var game = new GameDriver(fixture);
        game.Run(1);
        var battery = game.PointOn(game.ViewOf(SmallGame.Battery));
        var toast = Show();
        game.Run(0.2);
        Assert.True(toast.ScreenRect.Contains(battery));

        game.Click(battery);
        game.Run(1);
        Assert.Empty(game.Screens.Popups);
        Assert.False(toast.SaysASentence);

        Pointer.QueuePress(battery);
        game.Step();
        Show();
        game.Run(0.2);
        Pointer.QueueRelease(battery);
        game.Run(1);
        Assert.IsType<BuildingMenuView.Config>(Assert.Single(game.Screens.Popups).baseConfig);

        ToasterView Show()
        {
            game.Events.Raise(new ShowToasterEvent(
                "Your colonists love the new park.", battery - new Vector2(0, 80), Color.White, isSentence: true));
            return game.Find<ToasterView>(shown => shown.SaysASentence);
        }
    }

    // A note that rises over the bubbles around the one it speaks of leads only from where none lies under it.
    [Fact]
    public void A_bubble_under_a_toast_that_leads_still_takes_its_click()
    {
        using var game = WithFullSolar();
        var bubble = game.Find<ProductionView>().CollectButton;
        var led = 0;
        var foot = bubble.ScreenRect.Center - new Vector2(0, 80);
        game.Events.Raise(new ShowToasterEvent(
            "No room for more energy. Click here to store more.", foot, Color.White, isSentence: true,
            onClick: () => led++));
        var toast = game.Find<ToasterView>(shown => shown.SaysASentence);
        game.Run(2);
        Assert.True(toast.ScreenRect.Contains(bubble.ScreenRect.Center));

        game.Click(bubble.ScreenRect.Center);
        Assert.Equal((600, 0), (game.Wallet.GetAmount(Energy), led));

        game.Click(new Vector2(toast.ScreenRect.X + 20, toast.ScreenRect.Center.Y));
        Assert.Equal(1, led);
    }

    [Fact]
    public void From_afar_only_a_bubble_with_something_in_it_is_seen()
    {
        using var game = WithFullSolar();
        var view = game.Find<ProductionView>();
        var bubble = view.GetAllBelow<Bubble>()[0];
        game.Rig.Zoom.Zoom = 300;
        game.Run(1);
        Assert.True(bubble.IsVisible);

        game.Click(view.CollectButton);
        game.Run(2);
        Assert.False(bubble.IsVisible);

        game.Rig.Zoom.Zoom = 150;
        game.Run(1);
        Assert.True(bubble.IsVisible);
    }

    private static GameDriver WithFullSolar()
    {
        var fixture = SmallGame.Create();
        fixture.Place(SmallGame.Solar, tileId: 1);
        var game = new GameDriver(fixture);
        game.Run(1);
        return game;
    }
}
