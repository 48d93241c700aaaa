/*
 * Drives the directors' shelf of the shop through its real buttons, from opening the tab to the
 * hire and its bonus. Most tests open ShopView on the directors section, take the cards in table
 * order and use a card's first button as its price. A hire shows in two places that have to agree:
 * DirectorsController knows the director, and the card has lost its button. Changes to the table
 * or the culture come before the shop opens, because the cards are built from them.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Meta.Directors.Views;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.Meta;

public sealed class DirectorScreenTests
{
    [Fact]
    public void AValidatedPurchaseHiresOnceAndTheBonusWorks()
    {
        using var game = new GameDriver(Stage.Early);
        var hires = game.Listen<PurchaseDirectorEvent>();
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.DIRECTORS));
        var cards = game.FindAll<DirectorCardItemView>();
        Assert.Equal(game.Table<DirectorsConfig>().directorsConfig.Count, cards.Count);

        // The second click must not start another purchase, which Assert.Single below would see as
        // a second hire.
        game.DoubleClick(cards[0].GetAllBelow<ButtonView>()[0]);
        game.Click("Confirm");
        game.Click("To work!");
        game.Run(0.3);

        Assert.Equal("architect1", Assert.Single(hires).directorId);
        // A timer bonus of 50 percent divides by 1.5, so 90 becomes 60.
        Assert.Equal(60, game.Get<DirectorsController>().GetImprovementByRole(EDirectorRole.ARCHITECT, 90));
        Assert.Empty(cards[0].GetAllBelow<ButtonView>());
        Assert.Empty(game.FindAll<DirectorInfoView>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheShelfIsBuiltOnceAndEndsBeforeADirectorWithoutALook()
    {
        using var game = new GameDriver(Stage.Early);
        var directors = game.Table<DirectorsConfig>().directorsConfig;
        // Inserted at index 2 before the shop opens, so that two cards are built, the third fails
        // with an error and the directors after it get no card.
        directors.Insert(2, new DirectorConfig { id = "unseen", role = EDirectorRole.DRIVER });
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.DIRECTORS));
        var cards = game.FindAll<DirectorCardItemView>();
        Assert.Equal(2, cards.Count);
        Assert.Contains(game.Errors, error => error.Message == "A directorSO wasn't found when creating the card");

        game.Click("VIP");
        // Hired while another tab is showing: on the way back the same card objects must be there,
        // with the button gone from the hired one alone.
        game.Get<DirectorsController>().HireDirector(directors[1].id);
        game.Click("Directors");

        Assert.Equal(cards, game.FindAll<DirectorCardItemView>());
        Assert.Empty(cards[1].GetAllBelow<ButtonView>());
        Assert.NotEmpty(cards[0].GetAllBelow<ButtonView>());
    }

    [Fact]
    public void TheWelcomeTranslatesTheName()
    {
        using var game = new GameDriver(Stage.Early);
        var director = game.Table<DirectorsConfig>().directorsConfig[0];
        // The name is set to a term whose text is "VIP", so the label can read "VIP" only if the
        // view translates the name.
        director.name = "ROAD_VIP";

        var info = Assert.IsType<DirectorInfo>(DirectorInfos.Find(director.id));
        var welcome = game.Open<DirectorInfoView>(new DirectorInfoView.Config(director, info));

        Assert.Contains(welcome.GetAllBelow<Label>(), label => label.Text == "VIP");
    }

    [Fact]
    public void ACancelledPurchaseHiresNobody()
    {
        using var game = new GameDriver(Stage.Early);
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.DIRECTORS));
        var button = game.FindAll<DirectorCardItemView>()[0].GetAllBelow<ButtonView>()[0];

        game.Click(button);
        game.Click("Cancel");
        // The dialog takes time to go, and the card's button has to be usable again before the
        // hire is checked.
        game.RunUntil(() => button.Enabled && game.CanClick(button));

        Assert.False(game.Get<DirectorsController>().IsDirectorHired("architect1"));
    }

    // In Spanish "Directora de producción" has to shrink to fit its card; the other cards' roles and prices need not.
    [Fact]
    public void A_long_role_on_one_card_leaves_the_others_roles_and_prices_at_their_size_in_Spanish()
    {
        using var game = new GameDriver(Stage.Early, configure: options => options with { Cultures = ["es"] });
        game.Get<DirectorsController>().HireDirector(game.Table<DirectorsConfig>().directorsConfig[2].id);
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.DIRECTORS));
        game.Run(0.5);

        // A card's role is recognised by its style, as the first label of heading size that has
        // any text.
        var roles = game.FindAll<DirectorCardItemView>().Select(card => card.GetAllBelow<Label>()
            .First(label => label.Style.Size == Theme.Heading.Size && label.Text.Length > 0)).ToList();
        Assert.Contains(roles, role => role.FittedSize < role.Style.Size);
        Assert.Equal(roles[0].Style.Size, roles[0].FittedSize);
        // The hired director is the one at index 2, so the first card still has its price button.
        var price = game.FindAll<DirectorCardItemView>()[0].GetAllBelow<ButtonView>()[0];
        Assert.All(price.GetAllBelow<Label>(), label => Assert.Equal(label.Style.Size, label.FittedSize));
    }
}
