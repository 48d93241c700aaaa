/*
 * Pins down the arithmetic of director bonuses, first for one bonus through the static
 * ApplyImprovement, then for a role through a running game with its own small table of directors.
 */
using Vadu.Game.Meta.Directors;

namespace Vadu.Game.Tests.Meta;

public sealed class DirectorsTests
{
    private const EDirectorImprovement Timer = EDirectorImprovement.INCREASE_TIMER_SPEED_PERCENTAGE;
    private const EDirectorImprovement Amount = EDirectorImprovement.INCREASE_ITEM_AMOUNT_PERCENTAGE;

    /// <summary>
    /// A timer is divided and an amount multiplied: 3600 / 1.5 = 2400 and 3 * 1.5 = 4.5, cut to 4.
    /// Away time passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(Timer, 50, 3600, 2400)]
    [InlineData(Timer, 10, 100, 90)]
    [InlineData(Timer, 10, 0, 0)]
    [InlineData(Amount, 10, 7, 7)]
    [InlineData(Amount, 50, 3, 4)]
    [InlineData(EDirectorImprovement.INCREASE_AWAY_TIME, 90, 60, 60)]
    public void ABonusFollowsItsKind(EDirectorImprovement kind, int percent, int value, int improved) => Assert.Equal(
        improved,
        MathF.Truncate(DirectorsController.ApplyImprovement(Director("", kind, percent), value)));

    [Fact]
    public void EachHiredDirectorOfTheRoleCountsOnce()
    {
        using var game = new GameDriver(SmallGame.Create().With<DirectorsConfig>(table => table.directorsConfig =
            [Director("ada", Timer, 50), Director("bo", Timer, 25), Director("unhired", Timer, 100)]));
        var directors = game.Get<DirectorsController>();

        directors.HireDirector("bo");
        directors.HireDirector("ada");
        directors.HireDirector("ada");

        // Bonuses compound instead of adding up: 3600 / 1.5 / 1.25 = 1920, where a sum of 75
        // percent would give about 2057. Hiring "ada" again changes nothing.
        Assert.Equal(1920, directors.GetImprovementByRole(EDirectorRole.ARCHITECT, 3600));
        Assert.Equal(3600, directors.GetImprovementByRole(EDirectorRole.DRIVER, 3600));
    }

    private static DirectorConfig Director(string id, EDirectorImprovement kind, int percent) =>
        new() { id = id, role = EDirectorRole.ARCHITECT, improvement = kind, improvementValue = percent };
}
