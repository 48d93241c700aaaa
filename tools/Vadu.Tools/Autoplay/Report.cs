/*
 * Turns the diaries of played games into console text and into lists of complaints. Print sets a
 * whole playthrough beside the first hours of a collector and a newcomer. Shortcomings and
 * FirstHourShortcomings yield one sentence for each limit in Pacing that was missed, each thing
 * left unused and each logged error, and nothing when there is none. Times in both go through
 * Format, and the share at the cash cap through ShareAtCashCap, so the printed and the judged
 * numbers agree.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;

namespace Vadu.Tools.Autoplay;

/// <summary>Prints how a playthrough went, and lists where it fell short.</summary>
internal static class Report
{
    private const int WaitsShown = 8;

    /// <param name="collector">The first hour of the same game, played by a collector.</param>
    /// <param name="newcomer">The first hour of the same game, played by a newcomer.</param>
    public static void Print(Diary diary, Diary collector, Diary newcomer)
    {
        foreach (var (milestone, time) in diary.Reached)
            Console.WriteLine($"{Format(time),10}  {milestone.Name}");

        Console.WriteLine();
        Console.WriteLine($"Longest wait in the first {Format(Pacing.Opening)}: {Format(diary.LongestOpeningLull)}");
        Console.WriteLine($"Longest wait of all: {Format(diary.LongestLull)}");
        Console.WriteLine($"Cash at its cap in the first {Format(Pacing.FirstHour)}: " +
            $"{ShareAtCashCap(collector):P0} for a collector, {ShareAtCashCap(diary):P0} for this player");
        Console.WriteLine($"Cash at its cap in the first {Format(Pacing.FirstHour)} for a newcomer, who upgrades " +
            $"only where the game leads: {ShareAtCashCap(newcomer):P0}, with {newcomer.FirstHourLanderMissions} " +
            "lander missions back");
        // Reached is filtered by time to keep this line to the first hour: a milestone at 59
        // minutes is listed, one at 61 is not.
        Console.WriteLine("What a newcomer reached in it: " + string.Join(", ", newcomer.Reached
            .Where(reached => reached.Value <= Pacing.FirstHour)
            .Select(reached => $"{reached.Key.Name} {Format(reached.Value)}")));
        Console.WriteLine($"Shortest time in it that the income took to fill an empty wallet: " +
            Format(diary.FirstHourFillFromEmpty));
        Console.WriteLine($"Presents in the first {Format(Pacing.FirstHour)}: " +
            $"{Describe(collector.FirstHourGifts)} for a collector, {Describe(diary.FirstHourGifts)} for this player");
        var halfLives = diary.FirstDayHappinessHalfLife.Select(phase => $"{phase.Key}: " +
            $"{Format(phase.Value.Length)} ({phase.Value.Colonists} colonists, room for {phase.Value.Cap})");
        Console.WriteLine("Time that a full happiness store keeps above half in the first " +
            $"{Format(Pacing.FirstDay)}, at its shortest in each phase: {string.Join(", ", halfLives)}");
        // Only the longest waits are listed, so the shares need not add up to 100.
        Console.WriteLine("Share of the time played that was spent waiting for:");
        foreach (var (obstacle, seconds) in diary.Waits.OrderByDescending(wait => wait.Value).Take(WaitsShown))
            Console.WriteLine($"{100 * seconds / diary.SecondsPlayed,8} %  {obstacle}");
    }

    /// <summary>
    /// The checks run lazily, while the caller enumerates, so the run must not be disposed before
    /// the list has been read to its end.
    /// </summary>
    public static IEnumerable<string> Shortcomings(Playthrough run)
    {
        var (game, diary) = (run.Game, run.Diary);
        // A game that got stuck is still put through the checks below, so one cause can show up
        // several times, for example as kinds never built.
        if (!run.IsPlanetGreen)
            yield return $"Stuck in phase {run.Phase}, waiting for {string.Join(", ", Obstacles.Of(game))}.";
        foreach (var (phase, halfLife) in diary.FirstDayHappinessHalfLife
            .Where(phase => phase.Value.Length < Pacing.ShortestHappinessHalfLife))
            yield return $"Happiness falls from full to half in {Format(halfLife.Length)} in phase {phase}.";
        if (diary.LongestOpeningLull.Length > Pacing.LongestOpeningLull)
            yield return "The opening has too long a wait.";

        // A milestone without a Latest is never late, because comparing with null gives false, and
        // Earliest is zero unless set. Only entries of Reached are judged: a milestone absent from
        // it yields nothing here.
        foreach (var (milestone, time) in diary.Reached.Where(fell =>
            fell.Value < fell.Key.Earliest || fell.Value > fell.Key.Latest))
            yield return $"Off pace: {milestone.Name} after {Format(time)}.";

        foreach (var kind in game.Table<BuildingsConfig>().GetAllNonPremiumBuildings()
            .Where(kind => game.Buildings.GetNumSameTypeBuildings(kind.buildingNameId) == 0))
            yield return $"Never built: {kind.buildingNameId}.";
        foreach (var material in game.Table<MaterialsConfig>().explorationItems
            .Where(material => !diary.MaterialsUsed.Contains(material.id)))
            yield return $"Never used: {material.id}.";
        foreach (var recipe in game.Table<RecipesConfig>().recipes
            .Where(recipe => !diary.RecipesCrafted.Contains(recipe.recipeId)))
            yield return $"Never crafted: {recipe.recipeId}.";

        foreach (var overdraft in diary.Overdrafts)
            yield return $"Overdraft: {overdraft}.";
        // Entries are compared as text, so an error that was logged many times in the same words
        // is told once.
        foreach (var error in game.Errors.Select(entry => $"{entry}").Distinct())
            yield return $"Logged: {error}";
    }

    /// <summary>
    /// Where a collector's or a newcomer's first hour fell short: the time at the cash cap, and any logged error.
    /// </summary>
    public static IEnumerable<string> FirstHourShortcomings(Playthrough firstHour, Habits habits)
    {
        var who = habits.ToString().ToLowerInvariant();
        var share = ShareAtCashCap(firstHour.Diary);
        // Exactly a quarter of the hour still passes: 15 minutes give .25 and no complaint, 18
        // minutes give .3 and a complaint of 30 %.
        if (share > Pacing.MostOfFirstHourAtCashCap)
            yield return $"A {who}'s cash stood at its cap for {share:P0} of the first hour.";
        foreach (var error in firstHour.Game.Errors.Select(entry => $"Logged by the {who}: {entry}").Distinct())
            yield return error;
    }

    /// <summary>
    /// How often the presents repeated: the title that came most often, how many titles came again within
    /// <see cref="Pacing.PresentRecalled"/> of their last coming, the fewest others that came between two of one title,
    /// and how many came from a colonist of the same type as the one before.
    /// </summary>
    private static string Describe(List<Gift> gifts)
    {
        // Without this exit, MaxBy below would throw on an empty list.
        if (gifts.Count == 0)
            return "none";

        var most = gifts.CountBy(gift => gift.Title).MaxBy(title => title.Value);
        // A gift counts when any earlier one of its title lies within the limit, and DistinctBy
        // then counts each title once. One title at 0, 30 and 50 minutes repeats twice but adds 1.
        var soon = gifts.Index()
            .Where(gift => gifts.Take(gift.Index).Any(earlier =>
                earlier.Title == gift.Item.Title && gift.Item.At - earlier.At <= Pacing.PresentRecalled))
            .DistinctBy(gift => gift.Item.Title)
            .Count();
        // Counts the gifts that follow each one until its title comes again. The Where drops those
        // whose title never returns, since their count runs to the end of the list. In A B C A the
        // first A gives 2, and 0 + 1 + 2 < 4 keeps it; B gives 2 as well, but 1 + 1 + 2 is not
        // below 4. With no repeat at all the answer is the number of gifts.
        var between = gifts.Index()
            .Select(gift => gifts.Skip(gift.Index + 1).TakeWhile(later => later.Title != gift.Item.Title).Count())
            .Where((count, index) => index + 1 + count < gifts.Count)
            .DefaultIfEmpty(gifts.Count)
            .Min();
        // Compares each gift with the next, so three in a row from one type count as 2. A negative
        // Look never matches, not even another of the same value.
        var again = gifts.Zip(gifts.Skip(1)).Count(pair => pair.First.Look >= 0 && pair.First.Look == pair.Second.Look);
        return $"{gifts.Count} ({gifts.DistinctBy(gift => gift.Title).Count()} titles, " +
            $"\"{most.Key}\" {most.Value} times, {soon} again within {Format(Pacing.PresentRecalled)}, " +
            $"at fewest {between} others between two of one title, {again} in a row from the same type of colonist)";
    }

    /// <summary>
    /// Dividing two TimeSpans gives a plain ratio. The divisor is the full hour, however long the
    /// diary's game was really played.
    /// </summary>
    private static double ShareAtCashCap(Diary diary) => diary.FirstHourAtCashCap / Pacing.FirstHour;

    private static string Format(Lull lull) => $"{Format(lull.Length)} at {Format(lull.Began)}, for {lull.WaitingFor}";

    /// <summary>
    /// The order of the arms picks the largest unit that is not zero, and what is below the second
    /// unit is cut, not rounded: 1 day, 5 hours and 59 minutes print as "1d 5h".
    /// </summary>
    private static string Format(TimeSpan time) => time switch
    {
        { Days: > 0 } => $"{time.Days}d {time.Hours}h",
        { Hours: > 0 } => $"{time.Hours}h {time.Minutes}m",
        _ => $"{time.Minutes}m {time.Seconds}s",
    };
}
