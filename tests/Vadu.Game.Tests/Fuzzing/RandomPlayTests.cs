/*
 * Lets a random player loose on whole games and tests the checks that judge such play. The first
 * tests play from a colony and from tutorials; the others break one thing on purpose, such as a
 * popup opened twice, a frozen counter or a badly fitting text, and expect SanityCheck to throw or
 * Proofreader to report it. Where a check should fail, it is mostly run on the healthy game first,
 * so that the failure can be traced to the change made in between.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Wallet;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.AdRewards.Views;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.Fuzzing;

public class RandomPlayTests
{
    [Fact]
    public void AColonySurvivesRandomPlay()
    {
        using var game = new GameDriver(Stage.Mid);
        // The fixed seed gives the player the same random sequence in each run, so a failure can
        // be repeated.
        var player = new RandomPlayer(game, seed: 1);

        player.Play(600);

        Assert.Empty(player.Proofreader.Findings);
        // Guards against a run that finds no flaw only because the player got stuck: it must have
        // at least 12 visits.
        Assert.InRange(player.Visits.Count, 12, int.MaxValue);
    }

    [Theory]
    [InlineData(EGameTutorials.InitialTutorial)]
    [InlineData(EGameTutorials.RoverTutorial)]
    public void ATutorialSurvivesRandomPlay(EGameTutorials tutorial)
    {
        using var game = GameDriver.AtTutorial(tutorial);

        new RandomPlayer(game, seed: 1).Play(150);

        // Play must have moved past this tutorial; another one may be playing by then.
        Assert.NotEqual(tutorial, new TutorialPlayer(game).Playing);
    }

    [Fact]
    public void APopupThatIsOpenTwiceIsAFault()
    {
        using var game = new GameDriver(Stage.Start);
        game.Open<MaterialAdReceivedView>(new MaterialAdReceivedView.Config([]));
        // With one popup open the check passes, so the exception below is owed to the second.
        SanityCheck.Always(game);

        game.Open<MaterialAdReceivedView>(new MaterialAdReceivedView.Config([]));

        Assert.Contains("twice", Assert.Throws<InvalidOperationException>(() => SanityCheck.Always(game)).Message);
    }

    [Fact]
    public void TheGemsOfAnOpenedChestAreNoGainOfARestart()
    {
        using var game = new GameDriver(Stage.Mid);
        game.Open<CumulativeAdsPopupView>(new CumulativeAdsPopupView.Config());
        game.Events.Raise<OpenCumulativeAdsChestEvent>();
        // Wallet and unclaimed gems are added up, because the sum stays the same wherever the
        // chest's gems lie. A loss or a double payment would change it.
        var gems = game.Gems + game.Get<AdChest>().UnclaimedGems;
        Assert.True(gems > game.Gems);

        SanityCheck.Reopen(game, TimeSpan.FromMinutes(5));

        // Still waiting for its claim, neither lost nor paid twice.
        Assert.Equal(gems, game.Gems + game.Get<AdChest>().UnclaimedGems);
        Assert.True(game.Get<AdChest>().UnclaimedGems > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACounterThatDoesNotShowTheWalletIsAFault(bool isFrozen)
    {
        using var game = new GameDriver(Stage.Start);
        game.Run(1);
        // Coming to rest succeeds here, before the counter is tampered with; the same call has to
        // throw afterwards.
        SanityCheck.ComeToRest(game, new Random(1));

        if (isFrozen)
        {
            ActiveHud.Bar?.LockResourceUpdate(EResourceType.hardcurrency);
        }
        else
        {
            // A count that stops half way leaves the old amount, or one between, on the bar.
            game.SetAmount(EResourceType.hardcurrency, game.Gems + 500);
            game.Find<CurrencyItem>(item => item.resourceType == EResourceType.hardcurrency).AmountText.KillTweens();
        }

        var failure = Assert.Throws<InvalidOperationException>(() => SanityCheck.ComeToRest(game, new Random(1)));
        Assert.Contains(isFrozen ? "frozen" : "does not show the wallet", failure.Message);
    }

    /// <summary>
    /// A null flaw means that the text must pass. Width alone can change the verdict: the same long
    /// name is too small at 220 and overflows at 40.
    /// </summary>
    [Theory]
    [InlineData("Level 3 <sprite=0>", 600, null)]
    [InlineData("SHOP_TITLE", 600, "shows an id")]
    [InlineData("SolarPanel", 600, "shows an id")]
    [InlineData("Level {level}", 600, "shows an id")]
    [InlineData("A rather long name", 220, "is too small")]
    [InlineData("A rather long name", 40, "overflows")]
    [InlineData("Produit +50%", 150, null, true)]
    [InlineData("Vadu:awordwithoutanymarkalongitthatnolinecanholdwhole", 300, "cuts a word", true)]
    public void TheProofreaderNamesTheFlaw(string text, float width, string? flaw, bool wraps = false)
    {
        using var game = new GameDriver(Stage.Start);
        // Text that wraps has the height of a few lines.
        var label = new Label(Theme.Heading with { Wraps = wraps }, text).Sized(width, wraps ? 300 : 60);
        game.Screens.CurrentHud()?.Add(label);
        game.Step();
        var reader = new Proofreader();

        reader.Read(game);

        if (flaw is null)
            Assert.Empty(reader.Findings);
        else
            Assert.Contains(flaw, Assert.Single(reader.Findings));
    }
}
