/*
 * Changes the circumstances of a random game instead of clicking in it: time, wealth, window,
 * focus and process. RandomPlayer picks one of these methods by weight, and the line it returns
 * goes into the failure report. The draws come from the random source it is given, so adding or
 * reordering one alters the rest of a seeded run.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Tutorials;

namespace Vadu.Testing.Fuzzing;

/// <summary>What befalls the <see cref="RandomPlayer"/>. Each event gives its line for the report.</summary>
internal sealed class RandomFate(GameDriver game, Random random)
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (960, 600), (1024, 768), (2560, 1080)];

    private static readonly EResourceType[] Spendable =
    [
        EResourceType.cash, EResourceType.hardcurrency, EResourceType.energy, EResourceType.food,
        EResourceType.oxygen, EResourceType.water,
    ];

    public string Wait()
    {
        game.Run(random.Next(1, 5), secondsEach: 0.25);
        return "wait";
    }

    public string JumpClock()
    {
        // Spreads the jumps evenly over magnitudes, from 10 s to about 251,000 s, nearly three
        // days. A draw of 0.5 gives 10^3.2, about 1,585 s. One jump in eight goes back.
        var seconds = Math.Pow(10, 1 + 4.4 * random.NextDouble());
        var isBack = random.Next(8) == 0;
        if (isBack)
            game.Clock.Shift(TimeSpan.FromSeconds(-seconds));
        else
            game.Skip(seconds);
        return $"clock {(isBack ? "back" : "on")} {seconds:F0} s";
    }

    /// <summary>Riches open the screens that follow a purchase, and ruin those that explain a shortfall.</summary>
    public string ChangeFortune()
    {
        // Amounts are left alone during a tutorial, and the turn becomes a plain wait.
        if (game.Get<GameTutorialService>().GetPlayingTutorial() != EGameTutorials.NONE)
            return Wait();

        var isRuin = random.Next(3) == 0;
        foreach (var resource in Spendable.Where(_ => random.Next(3) > 0))
        {
            var plenty = resource == EResourceType.cash ? 5_000_000 : 5_000;
            // A windfall never lowers an amount, because the larger of the old and the drawn one
            // is kept. Ruin sets the resource to zero. Each resource has two chances in three of
            // being touched.
            game.SetAmount(resource, isRuin ? 0 : Math.Max(game.Wallet.GetAmount(resource), random.Next(plenty)));
        }

        if (!isRuin && game.Get<TerraformerService>().GetActiveAnalysis() is { Count: > 0 } analyses)
            game.Supply(random.Next(analyses.Count));
        return isRuin ? "ruin" : "windfall";
    }

    public string Resize()
    {
        var (width, height) = Windows[random.Next(Windows.Length)];
        Screen.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    public string Minimise()
    {
        game.App.SetFocus(false);
        game.App.SetPaused(true);
        // Up to 19,999 s, about five and a half hours, pass while the game is paused and without
        // focus.
        game.Skip(random.Next(1, 20_000));
        game.App.SetFocus(true);
        game.App.SetPaused(false);
        return "minimise and restore";
    }

    public string Restart()
    {
        // Only a clean close goes through Reopen, which compares the belongings before and after.
        // After a kill they are not compared.
        var (killed, away) = (random.Next(2) == 0, TimeSpan.FromMinutes(random.Next(600)));
        if (killed)
            game.NewProcess(away, killed: true);
        else
            SanityCheck.Reopen(game, away);
        return killed ? "kill and start" : "close and start";
    }
}
