/*
 * Follows the colonists' figures as they walk to a spot, stay there, wait with a trade offer, and
 * give way while buildings are moved. Each test runs its own game and reads the figures from
 * PersonViewsListSO or the scene. What ties the tests together is a figure's currentNode and
 * isWalking, and the IsUsed mark of an ActionNode, set while a figure stands there and cleared
 * when it leaves.
 */
using Vadu.Art.Colonists;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Game.ColonyScreens.Paths;
using Vadu.Game.ColonyScreens.Placing;

namespace Vadu.Game.Tests.ColonyScreens.Colonists;

public sealed class PersonViewTests
{
    [Fact]
    public void A_colonist_walks_to_another_building_stays_a_while_and_moves_on()
    {
        using var game = new GameDriver(Stage.Start);
        var person = game.Get<PersonViewsListSO>().personViews[0];
        var home = person.currentNode.BuildingId;

        game.RunUntil(() => !person.isWalking, 120);
        var spot = Assert.IsType<ActionNode>(person.currentNode);
        Assert.NotEqual(home, spot.BuildingId);
        Assert.NotEqual(EPersonAnimation.WALK, person.Animation);
        Assert.Equal(spot.WorldPosition, person.WorldPosition);
        Assert.True(spot.IsUsed);

        game.RunUntil(() => person.isWalking, 13);
        Assert.False(spot.IsUsed);
    }

    [Fact]
    public void Two_figures_are_shown_for_each_building_and_wait_while_there_is_nowhere_to_go()
    {
        var fixture = SmallGame.Create();
        fixture.Table<PersonsConfig>().Persons.ForEach(type => type.Asset = "Colonist1");
        using var game = new GameDriver(fixture);
        var crowd = game.Get<PersonViewsListSO>();

        game.Get<PeopleManager>().AddAstronauts(5);
        // Five colonists were added, yet no further figure is made while the two for the building
        // are shown.
        Assert.Null(crowd.CreatePersonView(0));
        game.Run(5);
        Assert.Equal([false, false], crowd.personViews.Select(person => person.isWalking));

        game.Build(SmallGame.Solar, 1, 0);
        // The second building raises the number of figures from two to four, so one of the five
        // added still has none.
        Assert.Equal([0, 1, 2, 3], crowd.personViews.Select(person => person.progression.instanceId));
        Assert.Contains(crowd.personViews, person => person.isWalking);
    }

    [Fact]
    public void Colonists_give_up_their_spots_while_buildings_are_moved()
    {
        using var game = new GameDriver(Stage.Start);
        var count = game.FindAll<PersonView>().Count;

        game.HoldBuilding(game.ViewOf("Room"));
        Assert.Empty(game.FindAll<PersonView>());
        // The figures are gone, so a spot still marked as used would stay taken by nobody.
        Assert.DoesNotContain(
            game.BuildingViews.SelectMany(view => view.Path.nodes), node => node is ActionNode { IsUsed: true });

        game.Click(game.Find<PlacingBar>().CancelButton);
        Assert.Equal(count, game.FindAll<PersonView>().Count);
    }

    /// <summary>
    /// The animated figure gets up to 60 seconds to walk there; the other has to be in place within
    /// 0.1.
    /// </summary>
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 0.1)]
    public void A_colonist_with_an_offer_waits_at_a_trade_spot_until_it_is_closed(bool animated, double seconds)
    {
        using var game = new GameDriver(Stage.Start);
        var person = game.Get<PersonViewsListSO>().personViews[0];
        game.RunUntil(() => !person.isWalking, 120);

        person.GoToShowOffer(animated);
        game.RunUntil(() => !person.isWalking, seconds);
        // An ordinary stay ends within 13 seconds in the first test, so 15 show that the offer
        // holds the figure there.
        game.Run(15, secondsEach: 0.25);
        Assert.IsType<TradeOfferNode>(person.currentNode);
        Assert.Equal(EPersonAnimation.JUMP, person.Animation);

        person.CloseOffer();
        // Checked with no step between, so closing sets the figure walking at once.
        Assert.Equal((true, false), (person.isWalking, person.isShowingOffer));
    }

    [Fact]
    public void Colonists_with_offers_each_wait_at_a_spot_of_their_own_whoever_leaves_first()
    {
        using var game = new GameDriver(Stage.Early);
        var people = game.Get<PersonViewsListSO>().personViews;
        var (a, b, c, d) = (people[0], people[1], people[2], people[3]);

        foreach (var person in new[] { a, b, c })
            person.GoToShowOffer(animated: false);
        // Two offers remain after this, so a spot chosen by their number alone would be the third,
        // which c still holds.
        b.CloseOffer();
        d.GoToShowOffer(animated: false);
        game.Step();

        var spots = new[] { a, c, d }.Select(person => Assert.IsType<TradeOfferNode>(person.currentNode)).ToList();
        Assert.Equal(3, spots.Distinct().Count());
    }
}
