/*
 * Checks the rules of the crafting queue without its menu: what a craft costs, when it runs, and
 * what collecting, cancelling or paying gems changes. Start fills the queue of one workshop, and
 * the tests then move the clock or start a new process and compare states, stock and balances. In
 * this data a craft takes 2 ore and 50 energy, lasts 100 seconds and makes 5 plates. Several calls
 * are made twice on purpose, to show that the second has no effect.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using static Vadu.Game.Crafting.Queue.CraftProgression.ECraftingState;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Crafting;

public sealed class CraftingQueueTests
{
    [Fact]
    public void CraftsRunBackToBackWhileTheGameIsClosedAndPayOnce()
    {
        using var game = Start(crafts: 3);
        var queuedAt = game.QueueOf(Workshop).Crafts[0].startTimestamp;
        Assert.Equal((4, 350), (game.CountOf(Ore), game.Wallet.GetAmount(EResourceType.energy)));

        // After 250 seconds away two crafts are done and the third is halfway. It must count from
        // the end of the second, 200 seconds after queuing, not from the moment the game came
        // back.
        game.NewProcess(TimeSpan.FromSeconds(250));
        var queue = game.QueueOf(Workshop);
        Assert.Equal([Ready, Ready, InProgress], queue.Crafts.Select(craft => craft.craftingState));
        Assert.Equal(queuedAt + 200, queue.Crafts[2].startTimestamp);

        var first = new CollectCraftingFromQueueEvent(1, queue.Crafts[0], queue.Recipes[0]);
        game.Events.Raise(first);
        // The same event again, as from a repeated click, must not pay a second time: 5 plates,
        // not 10.
        game.Events.Raise(first);
        // The last craft is still running, so collecting it must change nothing.
        queue.Collect(queue.Crafts[^1]);
        game.NewProcess();
        Assert.Equal((5, 2), (game.CountOf(Plate), game.QueueOf(Workshop).Crafts.Count));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void CancellingRefundsOnceAndStartsTheNextCraft()
    {
        using var game = Start(crafts: 2);
        game.Skip(40);
        var queue = game.QueueOf(Workshop);
        var running = queue.Crafts[0];

        queue.Cancel(running);
        queue.Cancel(running);

        Assert.Equal((8, 450), (game.CountOf(Ore), game.Wallet.GetAmount(EResourceType.energy)));
        Assert.Equal(InProgress, Assert.Single(queue.Crafts).craftingState);
        // The next craft starts at the moment of cancelling with its full 100 seconds. The 40
        // already spent on the first are not passed on.
        Assert.Equal(100, queue.GetRemainingSeconds(queue.Crafts[0]));
    }

    [Fact]
    public void GemsBuyMissingIngredientsTimeAndSlots()
    {
        using var game = Start(crafts: 3);
        var queue = game.QueueOf(Workshop);
        var recipe = queue.Recipes[0];
        // Three crafts fill the three slots, so a fourth is refused until the slot at index 3 is
        // bought for 30 gems.
        Assert.Equal(Attempt.Refused, queue.TryAdd(recipe));
        Assert.True(queue.TryUnlockSlot(3).IsDone);
        Assert.Equal(Attempt.Refused, queue.TryUnlockSlot(3));
        Assert.Equal(70, game.Gems);

        // Too little of both: 1 of 2 ore and 20 of 50 energy. Gems pay only for the missing part,
        // and the ore that is held is used up.
        game.SetCount(Ore, 1);
        game.SetAmount(EResourceType.energy, 20);
        Assert.Equal(Attempt.Refused, queue.TryAdd(recipe));
        Assert.True(queue.TryAddWithGems(recipe).IsDone);
        Assert.Equal((70 - 4 - 3, 0), (game.Gems, game.CountOf(Ore)));

        game.SetAmount(EResourceType.hardcurrency, 1);
        // What is reported as missing is the whole price of 2 gems, not the one gem still lacking.
        Assert.Equal([new(EResourceType.hardcurrency, 2)], queue.TrySpeedUp(queue.Crafts[0]).Missing);
        game.SetAmount(EResourceType.hardcurrency, 2);
        Assert.True(queue.TrySpeedUp(queue.Crafts[0]).IsDone);
        // Hurrying the first craft ends it at once and lets the next begin; the rest keep waiting.
        Assert.Equal([Ready, InProgress, Queued, Queued], queue.Crafts.Select(craft => craft.craftingState));
        Assert.Equal(0, game.Gems);
    }

    [Fact]
    public void AnOverdueCraftIsHurriedForFreeAndAQueuedOneNotAtAll()
    {
        using var game = Start(crafts: 2);
        var (queue, gems) = (game.QueueOf(Workshop), game.Gems);

        // As on resuming, before the queue has caught up: the first craft is still running long after its end.
        queue.Crafts[0].startTimestamp -= 1000;
        Assert.Equal([InProgress, Queued], queue.Crafts.Select(craft => craft.craftingState));
        // Time left stops at zero instead of going negative, and the price with it.
        Assert.Equal((0, 0), (queue.GetRemainingSeconds(queue.Crafts[0]), queue.GetSpeedUpCost(queue.Crafts[0])));
        Assert.Equal(Attempt.Refused, queue.TrySpeedUp(queue.Crafts[1]));

        // Catching up finds it done, and nobody is paid.
        Assert.Equal(Attempt.Refused, queue.TrySpeedUp(queue.Crafts[0]));
        Assert.Equal((Ready, gems), (queue.Crafts[0].craftingState, game.Gems));
    }

    /// <summary>
    /// The store holds 100 plates and a craft adds 5. From 98, keeping stores 103 and costs 6 gems
    /// for the 3 in excess, while selling fills up to 100 and brings 60 cash. From 102 there is no
    /// room, so all 5 are sold for 100.
    /// </summary>
    [Theory]
    [InlineData(98, true, 103, 0, 6)]
    [InlineData(98, false, 100, 60, 0)]
    [InlineData(102, false, 102, 100, 0)]
    public void ExcessIsKeptForGemsOrSold(int held, bool keep, int stored, int cashGained, int gemsPaid)
    {
        using var game = Start(crafts: 1);
        game.Skip(102);
        game.SetCount(Plate, held);
        var choices = game.Listen<CraftingMaterialCapReachedEvent>();
        var queue = game.QueueOf(Workshop);
        var cash = game.Cash;

        queue.Collect(queue.Crafts[0]);
        var choice = Assert.Single(choices);
        // Collecting only asks at this point: no plates are stored until one of the two choices is
        // made.
        Assert.Equal(held, game.CountOf(Plate));
        if (keep)
            new ExcessMaterials(choice.materialsExceedingCap).TryKeep(choice.collect);
        else
            choice.transform();
        // Both callbacks are called once more after the choice, and neither may pay out again.
        choice.collect();
        choice.transform();

        Assert.Equal((stored, cashGained, gemsPaid), (game.CountOf(Plate), game.Cash - cash, 100 - game.Gems));
        Assert.Empty(queue.Crafts);
    }

    /// <summary>
    /// Adds the crafts through the normal paid path and asserts each one, so a setup that cannot
    /// afford them fails here. The caller disposes the game.
    /// </summary>
    private static GameDriver Start(int crafts)
    {
        var game = new GameDriver(ExpeditionGame.Create());
        game.SetCount(Ore, 10);
        var queue = game.QueueOf(Workshop);
        for (var i = 0; i < crafts; i++)
            Assert.True(queue.TryAdd(queue.Recipes[0]).IsDone);
        return game;
    }
}
