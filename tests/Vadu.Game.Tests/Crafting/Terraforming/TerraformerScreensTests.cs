/*
 * Plays the terraformer's screens through GameDriver: analysis cards, income figures, phase info,
 * the badge and the cinematic of a new phase. Most card tests put the game in a known phase with
 * EnterPhase, stock a slot with Supply, open its card with OpenCard and press buttons found by
 * ButtonOf. What the screen says is then compared with TerraformingProgression, the wallet or the
 * services behind it. Because ButtonOf accepts only a button that can be clicked, calling it and
 * dropping the result is itself a check of the card's state.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Income;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.ExplorationScreens.Map;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.Crafting.Terraforming;

public sealed class TerraformerScreensTests
{
    /// <summary>
    /// The stars are recorded at once but the bar catches up only when they land, so record and
    /// screen differ for a while. Double clicks check that one press's worth of stars is earned and
    /// one price is paid.
    /// </summary>
    [Fact]
    public void AnAnalysisFliesItsStarsThenCoolsDownUntilItIsSpedUp()
    {
        using var game = new GameDriver(Stage.Mid);
        game.EnterPhase(40, starShare: 0);
        var (analysis, record) = (game.Supply(slot: 3), game.Record<TerraformingProgression>());
        // Read before analysing, because the stars earned would lower the missing count.
        var needed = record.GetCurrentPhaseMissingStars();
        var card = OpenCard(game, 3);

        game.DoubleClick(ButtonOf(game, card, "Analyse"));
        Assert.Equal(analysis.stars, record.GetStarsInCurrentPhase());
        // The record already holds the stars, yet the bar still reads 0 as they fly, and the panel
        // cannot be closed meanwhile.
        Assert.True(game.Shows($"0/{needed}"));
        Assert.False(game.CanClick(game.Find<Panel>().CloseButton));

        var speedUp = ButtonOf(game, card, "Skip the wait");
        Assert.True(game.Shows($"{analysis.stars}/{needed}"));
        // The slot may hold another analysis by now. Stocking it lets the card offer "Analyse"
        // after the wait is skipped, where a shortage would offer "Buy".
        var next = game.Supply(slot: 3);
        // Price and gems are taken before the click, since afterwards the cooldown that sets the
        // price is gone.
        var (gems, price) = (game.Gems, game.Get<TerraformerService>().analysisController.GetSpeedUpCost(next.id));
        game.DoubleClick(speedUp);

        ButtonOf(game, card, "Analyse");
        Assert.Equal((next, gems - price), (card.Analysis, game.Gems));
        Assert.Equal(analysis.stars, record.GetStarsInCurrentPhase());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void MissingMaterialsAreBoughtOnceAndACooldownEndsByItself()
    {
        using var game = new GameDriver(Stage.Mid);
        game.EnterPhase(40, starShare: 0);
        var analysis = game.Supply(slot: 0);
        // Leaves one of the first material, so the card offers "Buy" and the price covers just the
        // shortfall.
        game.SetCount(analysis.requirements[0].type, 1);
        var (gems, price) = (game.Gems, Ingredients.Of(analysis).MissingGemsCost);
        var card = OpenCard(game, 0);

        game.Click(ButtonOf(game, card, "Buy"));
        // A double click on the pay button must charge once. Paying also starts the analysis
        // without another press, which is why the cooldown button comes next and the bought
        // material is back at 0.
        game.DoubleClick(ButtonOf(game, game.Find<MaterialBuyView>(), Texts.Get("MATERIAL_BUY_PAY")));
        ButtonOf(game, card, "Skip the wait");
        Assert.Equal((gems - price, 0), (game.Gems, game.CountOf(analysis.requirements[0].type)));

        // The analysis used up the stock, so it is filled again; otherwise the card would ask for
        // materials when the cooldown ends.
        game.Supply(slot: 0);
        // Skips exactly the cooldown's length from the table, with no click, so "Analyse" has to
        // return by itself.
        game.Skip(game.Table<TerraformerLevelsConfig>().GetTimerForPhase(40, 1));
        ButtonOf(game, card, "Analyse");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnOpenCardFollowsTheStock()
    {
        using var game = new GameDriver(Stage.Mid);
        game.EnterPhase(40, starShare: 0);
        var need = game.Supply(slot: 0).requirements[0];
        game.SetCount(need.type, 1);
        var card = OpenCard(game, 0);
        ButtonOf(game, card, "Buy");

        // The stock changes behind the open card, which must swap "Buy" for "Analyse" without
        // being reopened.
        game.SetCount(need.type, need.amount);

        ButtonOf(game, card, "Analyse");
    }

    [Fact]
    public void ASingleCardIsUncoveredBySpeedingUpAndFoldsAwayOnceDone()
    {
        using var game = new GameDriver(Stage.Mid);
        game.EnterPhase(40, starShare: 0);
        var (analysis, record) = (game.Supply(slot: 3), game.Record<TerraformingProgression>());
        // Stamping the timer with the present time puts the analysis in cooldown before the card
        // is built, so the card starts out covered.
        record.SetTimerPerAnalysis(analysis, game.Get<ITimeService>().TimestampSeconds);
        var card = game.Find<MapHudView>().Add(new AnalysisContainterView(analysis).Sized(960, 720));

        game.Click(ButtonOf(game, card, "Skip the wait"));
        game.Click(ButtonOf(game, card, "Analyse"));
        game.Run(1.5);

        // The card takes itself away: nothing here closes it, yet it is inactive after the stars
        // are earned.
        Assert.Equal((analysis.stars, false), (record.GetStarsInCurrentPhase(), card.Active));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheSummaryShowsTheIncomeWithHowOftenItIsPaidAndTheLimitOfTheTopBar()
    {
        using var game = new GameDriver(Stage.Mid);
        var popup = game.Open<TerraformSuccessPopupView>(new TerraformSuccessPopupView.Config());
        var texts = popup.GetAllBelow<Label>().ConvertAll(label => label.Text);

        var seconds = game.Get<CashGenerationService>().ComputeCashProductionCycle();
        Assert.Contains($"{Numbers.Pretty(game.Wallet.GetCurrentCashProduction())} every\u00a0{seconds}s", texts);
        Assert.Contains(Numbers.Pretty(game.Wallet.GetCap(EResourceType.cash)), texts);
        Assert.DoesNotContain("Disconnected", texts);
    }

    // With the ads' boost running, the HUD's chip read "+980 x2" while these screens still said "490 every 7s".
    [Theory]
    [InlineData("colony dialog")]
    [InlineData("terraformer")]
    [InlineData("new phase")]
    public void AnIncomeFigureCountsTheAdsBoostWithItsMarkOnlyWhileTheBoostRuns(string screen)
    {
        using var game = new GameDriver(Stage.Mid);
        // Taken before the boost is set, so this is the plain income that the doubled figure is
        // worked out from.
        var production = game.Wallet.GetCurrentCashProduction();
        var boost = game.Record<CumulativeAdsProgression>();
        // The timestamp is when the boost ends, 30 seconds from now; the skip of 31 below goes
        // just past it.
        boost.multiplierTimestamp = game.Get<ITimeService>().TimestampSeconds + 30;
        Widget view = screen switch
        {
            "colony dialog" => Opened<ColonyHappinessView>(game, () => game.Click(game.Find<NewIncomeView>())),
            "terraformer" => Opened<TerraformerAnalysisMenuView>(game, () => game.Click("Terraform")),
            _ => game.Open<TerraformSuccessPopupView>(new TerraformSuccessPopupView.Config()),
        };
        (string, bool) Shown()
        {
            // Only visible labels count, so a boost mark that is hidden but still in the tree
            // reads as absent. A missing figure becomes an empty string and fails the comparison.
            var labels = view.GetAllBelow<Label>().FindAll(label => label.IsVisible);
            var figure = labels.Find(label => label.Text.Contains(" every\u00a0", StringComparison.Ordinal));
            return (figure?.Text ?? "", labels.Exists(label => label.Text == "x2"));
        }

        string Income(long perCycle) =>
            $"{Numbers.Pretty(perCycle)} every\u00a0{game.Get<CashGenerationService>().ComputeCashProductionCycle()}s";

        Assert.Equal((Income(production * 2), true), Shown());

        // The boost ends while the screen is open.
        game.Skip(31);
        // The same open view is read again, so figure and mark must both change without the screen
        // being reopened.
        Assert.Equal((Income(production), false), Shown());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("colony dialog")]
    [InlineData("terraformer")]
    [InlineData("new phase")]
    public void AnIncomeFigureAndItsBoostMarkStandWholeInEveryWindow(string screen)
    {
        using var game = new GameDriver(Stage.Mid);
        // An hour of boost outlasts the passes through all four window sizes, so the mark is due
        // in each.
        game.Record<CumulativeAdsProgression>().multiplierTimestamp =
            game.Get<ITimeService>().TimestampSeconds + 3600;
        var proofreader = new Proofreader();
        foreach (var (width, height) in new[] { (960, 600), (1024, 768), (1280, 720), (1920, 1080) })
        {
            // Resized before the view opens, so it is laid out for this window from the start.
            Screen.Resize(width, height);
            Widget view = screen switch
            {
                "colony dialog" => Opened<ColonyHappinessView>(game, () => game.Click(game.Find<NewIncomeView>())),
                "terraformer" => Opened<TerraformerAnalysisMenuView>(game, () => game.Click("Terraform")),
                _ => game.Open<TerraformSuccessPopupView>(new TerraformSuccessPopupView.Config()),
            };
            game.Run(1);
            var labels = view.GetAllBelow<Label>().FindAll(label => label.IsVisible);
            Assert.Contains(labels, label => label.Text == "x2");
            // The figure is read in one line, and so is its name beside the mark, but in a window too small for it
            // to be read so: "Income at 96% happiness" broke in two in a window of 4:3.
            var figure = labels.Find(label => label.Text.Contains(" every\u00a0", StringComparison.Ordinal));
            // Looks at whether the style permits wrapping, not at the line count. A figure that
            // happens to fit in one line but may break still fails.
            Assert.False(figure is null || figure.Style.Wraps, $"{screen}: \"{figure?.Text}\" may break");
            var name = labels.Find(label => label.Text.StartsWith("Income", StringComparison.Ordinal));
            // At 960 wide the name may wrap; from 1024 up it must take one line. A missing label
            // fails there too, since null does not equal 1.
            Assert.True(width < 1024 || name?.LineCount == 1, $"{screen} at {width}x{height}: \"{name?.Text}\"");
            proofreader.Read(game);
            game.ClosePanel();
            game.Run(1);
        }

        // Findings are gathered over the four sizes and reported together, so one run lists the
        // faults of them all.
        Assert.True(proofreader.Findings.Count == 0, string.Join('\n', proofreader.Findings));
    }

    /// <summary>
    /// Runs the action that should bring the view up, then looks the view up by type, so a way in
    /// that stops working fails here.
    /// </summary>
    private static T Opened<T>(GameDriver game, Action open)
        where T : Widget
    {
        open();
        return game.Find<T>();
    }

    [Fact]
    public void TheTerraformersIncomeFollowsHappinessAndSaysWhichHappinessItIsFor()
    {
        using var game = new GameDriver(Stage.Mid);
        var perCycle = Numbers.Pretty(game.Wallet.GetCurrentCashProduction());
        // Opens the terraformer anew on each call and closes it again, so the texts belong to the
        // happiness just set. Joining them with a bar checks their order as well.
        string Shown()
        {
            game.Click("Terraform");
            var texts = game.Find<TerraformerAnalysisMenuView>().GetAllBelow<Label>().ConvertAll(label => label.Text);
            game.ClosePanel();
            return string.Join(" | ", texts.FindAll(text => text.Contains("every") || text.Contains("happiness")));
        }

        var cycles = new List<int>();
        foreach (var happiness in new[] { 100, 0 })
        {
            var cap = game.Wallet.GetCap(EResourceType.entertainment);
            // Happiness is set through the entertainment stock: the full cap gives 100% and an
            // empty stock 0%. The cash per cycle stays the same, and only the length of the cycle
            // is expected to move.
            game.SetAmount(EResourceType.entertainment, cap * happiness / 100);
            cycles.Add(game.Get<CashGenerationService>().ComputeCashProductionCycle());
            Assert.Equal($"Income at {happiness}% happiness | {perCycle} every\u00a0{cycles[^1]}s", Shown());
        }

        // Without this the test would also pass if happiness had no effect on the cycle.
        Assert.NotEqual(cycles[0], cycles[1]);
    }

    [Theory]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void TheInfoCountsThePhasesStarsAsTheTerraformerDoes(Stage stage)
    {
        using var game = new GameDriver(stage);
        game.Click("Terraform");
        // Picks the one label made up solely of digits, a slash and digits; Single throws if there
        // is none or a second.
        var bar = game.Find<PlanetProgress>().GetAllBelow<Label>().Select(label => label.Text)
            .Single(text => Regex.IsMatch(text, @"^\d+/\d+$"));
        game.Open<TerraformInfoMenuView>(new TerraformInfoMenuView.Config());
        game.Run(1);

        var counter = game.Find<AnalisysStarCounter>().Text;
        // The counter's text carries markup and spacing, which is stripped before comparing:
        // "<b>3</b> / 12" would become "3/12".
        Assert.Equal(bar, Regex.Replace(counter, @"<.*?>|\s", ""));
    }

    [Fact]
    public void TheInfoLeadsToTheRoadAndLeavesNoMenuBehind()
    {
        using var game = new GameDriver(Stage.Early);
        game.Click("Terraform");
        game.Open<TerraformInfoMenuView>(new TerraformInfoMenuView.Config());

        game.Click("See the colony road");
        game.Run(1);
        // The road must be the sole popup, so neither terraformer menu stays underneath. It is
        // then hidden, after which the bottom bar has to be found again.
        Assert.IsType<ColonyRoadPopupView>(Assert.Single(game.Screens.Popups)).Hide();

        game.Find<BottomBarReferences>();
    }

    [Fact]
    public void ASearchLeadsToTheMapWhereANewPhaseAlsoPlays()
    {
        using var game = new GameDriver(Stage.Early);
        // A share of 0.99 leaves the phase so close to done that a single analysis completes it.
        game.EnterPhase(2, starShare: 0.99f);
        var missing = game.Supply(slot: 0).requirements[0].type;
        // Emptying one required material makes the card offer "Find", and that material alone must
        // end up in the search.
        game.SetCount(missing, 0);

        game.Click(ButtonOf(game, OpenCard(game, 0), "Find"));
        game.Find<ExplorationHudView>();
        Assert.Equal([missing], SearchMaterialsListSO.Shared.materials);

        // From here the game is on the map: the card is opened and the analysis run there, and the
        // terraforming scene must still load.
        game.Supply(slot: 0);
        game.Click(ButtonOf(game, OpenCard(game, 0), "Analyse"));
        game.RunUntil(() => SceneLoader.Active.Name == SceneNames.Terraforming);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Phase 2 stands for an ordinary step and 99 for the last one, after which the menu has
    /// nothing more to offer.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(99)]
    public void ThePhasesLastStarFiresTheTerraformerAndEndsOnTheMap(int phase)
    {
        using var game = new GameDriver(Stage.Early);
        game.EnterPhase(phase, starShare: 0.99f);
        game.Supply(slot: 0);
        var fired = game.Listen<TerraformingSequenceActivatedEvent>();

        game.Click(ButtonOf(game, OpenCard(game, 0), "Analyse"));
        game.Find<CinematicHud>();
        game.RunUntil(() => SceneLoader.Active.Name == SceneNames.Terraforming);
        var (bareFrames, isOnMap) = (0, false);
        // The condition also serves as a probe, taking a reading whenever RunUntil evaluates it,
        // until the cinematic's HUD is gone.
        game.RunUntil(() =>
        {
            // From the planet to the map, the screen stays white while the map is built.
            var isBetween = SceneLoader.Active.Name != SceneNames.Terraforming && !isOnMap;
            // Latches when the first screen transition is seen outside the terraforming scene.
            // From the next reading on the map counts as reached and no cover is demanded.
            isOnMap |= isBetween && game.FindAll<ScreenTransition>().Count > 0;
            // A reading is bare when the planet's scene is gone, the map is not yet reached and no
            // widget sits in the loading layer to cover the gap.
            bareFrames += isBetween && game.FindAll<Widget>(widget => widget.SortOrder == UiLayers.Loading).Count == 0
                ? 1 : 0;
            return game.FindAll<CinematicHud>().Count == 0;
        }, withinSeconds: 30);
        Assert.Equal(0, bareFrames);
        game.Find<ExplorationHudView>();

        // Exactly one event: the sequence may not be fired twice for the same phase.
        Assert.Single(fired);
        Assert.Equal(phase + 1, game.Record<TerraformingProgression>().phase);
        game.Run(2);
        game.Open<TerraformerMenuView>(new TerraformerMenuView.Config());
        game.Run(1);
        Assert.Equal(phase == 99, game.Shows("Nothing left to learn"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheBadgeCountsWaitingAnalysesAndTicksWhenOneCanRun()
    {
        using var game = new GameDriver(Stage.Early);
        game.EnterPhase(2);
        // With no materials at all no analysis can run, so the badge has to show the number
        // waiting.
        foreach (var material in game.Table<MaterialsConfig>().explorationItems)
            game.SetCount(material.id, 0);
        // Inactive widgets are included because the badge may be hidden when it is looked up, and
        // it is hidden again at the end.
        var badge = game.Find<AnalysisNotificationView>().GetAllBelow<BadgeView>(includeInactive: true)[0];

        game.Run(1.1);
        Assert.Equal("2", badge.GetAllBelow<Label>()[0].Text);

        // One stocked analysis is enough to turn the badge green, though the other still lacks
        // materials.
        game.Supply(slot: 1);
        game.Run(1.1);
        Assert.Equal((true, Theme.Green), (badge.Active, badge.Color));

        // With every active analysis in cooldown there is nothing to act on, so the badge must
        // disappear.
        var now = game.Get<ITimeService>().TimestampSeconds;
        foreach (var analysis in game.Get<TerraformerService>().GetActiveAnalysis())
            game.Record<TerraformingProgression>().SetTimerPerAnalysis(analysis, now);
        game.Run(1.1);
        Assert.False(badge.Active);
    }

    [Fact]
    public void TheBuildingStaysShutUntilTheColonyCanAffordARover()
    {
        using var game = new GameDriver();

        game.ClickBuilding("Terraformer");
        game.Run(0.5);

        Assert.Empty(game.Screens.Popups);
    }

    [Theory]
    [InlineData("Terraform")]
    [InlineData("Lander")]
    public void RandomClicksBreakNothing(string opener)
    {
        using var game = new GameDriver(Stage.Early);
        game.ReadyLander();
        game.SetAmount(EResourceType.hardcurrency, 400);
        // The fixed seed makes the clicks and pauses repeatable, so a failure can be replayed.
        var chance = new Random(8);

        for (var click = 0; click < 150; click++)
        {
            // A click may lead out of the colony. The game is then started afresh, so that the
            // remaining clicks go on from there.
            if (SceneLoader.Active.Name != SceneNames.Colony)
                game.NewProcess();

            // The opener is pressed whenever it can be, which keeps bringing the run back to the
            // screen under test; otherwise any clickable button is drawn. With none to click, time
            // simply passes.
            var buttons = game.FindAll<ButtonView>(game.CanClick);
            if (buttons.Count > 0)
                game.Click(buttons.Find(button => button.Text == opener) ?? buttons[chance.Next(buttons.Count)]);
            // Pauses of up to 0.8 seconds in steps of 0.05 let clicks land in the middle of
            // animations as well as after them.
            game.Run(chance.NextDouble() * 0.8, secondsEach: 0.05);
        }

        // A store purchase that is backed out of is logged as an error.
        Assert.DoesNotContain(game.Errors, error => !$"{error}".Contains("UserCancelled"));
    }

    [Fact]
    public void LongMaterialNamesTakeASecondLineRatherThanMeetTheirNeighbours()
    {
        using var game = new GameDriver(Stage.Mid, configure: options => options with { Cultures = ["es-ES"] });
        game.Open<TerraformerMenuView>(new TerraformerMenuView.Config());
        game.Run(1.2);

        var tiles = game.FindAll<RequiredMaterialAnalysisView>();
        // Guards the loop below, which would pass without checking anything if no tile were found.
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            var name = tile.GetAllBelow<Label>()[^1];
            // The name must keep the caption's full size and still fit, so shrinking the text is
            // not accepted as a way to make room.
            Assert.Equal(Theme.Caption.Size, name.FittedSize);
            Assert.False(name.Overflows);
        }

        // Compares neighbours in the same row; pairs with different parents are left out. The gap
        // must be above 0, so tiles that merely touch fail too.
        foreach (var (left, right) in tiles.Zip(tiles.Skip(1)).Where(pair => pair.First.Parent == pair.Second.Parent))
            Assert.True(right.ScreenRect.X - left.ScreenRect.Right > 0, $"{left.ScreenRect} meets {right.ScreenRect}");
    }

    /// <summary>
    /// Goes in by the "Terraform" button, so a screen offering it must be showing. The slot number
    /// is the card's place on the page and is meant to match the slot given to Supply.
    /// </summary>
    private static AnalysisSlotView OpenCard(GameDriver game, int slot)
    {
        game.Click("Terraform");
        var page = game.Find<TerraformerAnalysisMenuView>();
        game.Run(1.2);
        return page.GetAllBelow<AnalysisSlotView>()[slot];
    }

    /// <summary>
    /// The button must carry the text, lie within the parent and be clickable, so one on another
    /// card or under a cover does not match. Half a second of game time passes before it is
    /// returned, which callers checking cooldowns or flying stars should allow for.
    /// </summary>
    private static ButtonView ButtonOf(GameDriver game, Widget parent, string text)
    {
        var found = game.Find<ButtonView>(it => it.Text == text && it.IsWithin(parent) && game.CanClick(it));
        game.Run(0.5);
        return found;
    }
}
