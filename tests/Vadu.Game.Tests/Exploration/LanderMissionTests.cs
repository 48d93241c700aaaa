/*
 * Plays lander flights through a game driver, from launch through landing to settlers moving in,
 * using both the rule calls and the raised events. Launching, speeding up and receiving must
 * follow in that order, and receiving also needs free beds. NewProcess restarts the game midway,
 * so the checks after it read what was saved, not what was in memory.
 */
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;

namespace Vadu.Game.Tests.Exploration;

public sealed class LanderMissionTests
{
    [Fact]
    public void AFlightBringsColonistsOnceThereAreBedsAndRaisesTheCashCap()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        Assert.True(new LanderRules().TryLaunch().IsDone);
        // The flight is already under way, so neither event may charge for a second launch or end
        // this one early.
        game.Events.Raise<StartLanderMissionEvent>();
        game.Events.Raise<FinishLanderMissionEvent>();
        Assert.Equal((700, 400), (game.Cash, game.Wallet.GetAmount(EResourceType.water)));

        game.NewProcess(TimeSpan.FromSeconds(590));
        Assert.Equal(MissionState.MissionInProgress, game.Get<LanderMissionsController>().GetMissionState());
        // 590 s away plus 11 s here makes 601 s, enough for the landing. The speed-up raised next
        // must therefore cost nothing, which the 100 gems checked below confirm.
        game.Skip(11);
        game.Events.Raise<SpeedUpLanderMissionEvent>();
        Assert.Equal(Attempt.Refused, new LanderRules().TryReceiveAstronauts());

        game.Grant(SmallGame.House);
        Assert.True(new LanderRules().TryReceiveAstronauts().IsDone);
        // The astronauts are already in, so finishing again must not bring five more.
        game.Events.Raise<FinishLanderMissionEvent>();
        game.NewProcess();
        Assert.Equal((5, 100), (game.Get<PeopleManager>().GetPeopleAmount(), game.Gems));
        Assert.Equal((1, 20_000), (MissionId(game), game.Wallet.GetCap(EResourceType.cash)));
        Assert.Equal(Attempt.Refused, new LanderRules().TryLaunch());
        game.Events.Raise<SpeedUpLanderMissionEvent>();
        Assert.Equal(MissionState.NoStarted, game.Get<LanderMissionsController>().GetMissionState());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AfterTheLastFlightItsEconomyStaysAndNothingLaunches()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.Record<TerraformingProgression>().SaveNewPhase(2);
        game.Grant(SmallGame.House);
        var rules = new LanderRules();
        // The && chain stops at the first step that fails, so a refused launch cannot be hidden by
        // a later success.
        for (var flight = 0; flight < 2; flight++)
            Assert.True(rules.TryLaunch().IsDone && rules.TrySpeedUp().IsDone && rules.TryReceiveAstronauts().IsDone);

        game.NewProcess();
        game.Events.Raise<StartLanderMissionEvent>();

        Assert.Equal((2, 89, 20_000), (MissionId(game), game.Gems, game.Wallet.GetCap(EResourceType.cash)));
        Assert.Equal(MissionState.NoStarted, game.Get<LanderMissionsController>().GetMissionState());
        Assert.Empty(game.Errors);
    }

    private static int MissionId(GameDriver game) => game.Get<LanderMissionsController>().GetCurrentMissionId();
}
