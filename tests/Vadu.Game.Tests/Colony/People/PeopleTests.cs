/*
 * Checks that colonists, both the initial ones and those added later, get consecutive ids and a
 * type that survives a restart.
 */
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Tests.Colony.People;

public class PeopleTests
{
    [Fact]
    public void EveryColonistHasAnIdInTurnAndATypeOtherThanTheFirstFromTheStart()
    {
        using var game = new GameDriver(SmallGame.Create().With<BasicInfo>(info => info.initialAstronauts = 30));
        game.Get<PeopleManager>().AddAstronauts(3);
        var people = game.Record<PeopleProgression>().people;

        // The 30 initial colonists take ids 0 to 29 and the three added ones go on with 30 to 32.
        Assert.Equal(Enumerable.Range(0, 33), people.Select(person => person.instanceId));
        Assert.All(people, person => Assert.True(person.configId > 0 && person.config?.Id == person.configId));

        game.NewProcess();
        // The list read before the restart serves as the expected value for the reloaded record.
        Assert.Equal(
            people.Select(person => person.config?.Id),
            game.Record<PeopleProgression>().people.Select(person => person.config?.Id));
    }
}
