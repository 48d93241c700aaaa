using Vadu.Game.Colony.Income;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Services.Foundation;
using Vadu.Testing;
using Vadu.Tools.Autoplay.Chores;

namespace Vadu.Tools.Autoplay;

/// <summary>Watches a playthrough: when things happened, where the player waited, and what went wrong.</summary>
internal sealed class Diary(GameDriver game)
{
    private readonly DateTimeOffset _start = game.Clock.GetUtcNow();
    private readonly Dictionary<EResourceType, int> _balances = [];
    private TimeSpan _lastAction;
    private (int Number, TimeSpan Began) _phase;
    private (TimeSpan At, bool Full) _cash;
    private readonly HashSet<TradeOfferProgression> _giftsHeard = new(ReferenceEqualityComparer.Instance);

    public Dictionary<Milestone, TimeSpan> Reached { get; } = [];

    /// <summary>The longest time with nothing to do during <see cref="Pacing.Opening"/>.</summary>
    public Lull LongestOpeningLull { get; private set; }

    public Lull LongestLull { get; private set; }

    /// <summary>The idle seconds by what the player was waiting for. A second can count for several things.</summary>
    public Dictionary<string, int> Waits { get; } = [];

    public int SecondsPlayed { get; private set; }

    /// <summary>The materials that analyses have consumed. A crafted one proves its recipe too.</summary>
    public HashSet<string> MaterialsUsed { get; } = [];

    /// <summary>The recipes whose crafts were collected.</summary>
    public HashSet<string> RecipesCrafted { get; } = [];

    public List<string> Overdrafts { get; } = [];

    /// <summary>The presents taken in <see cref="Pacing.FirstHour"/>, in order, with who brought them.</summary>
    public List<Gift> FirstHourGifts { get; } = [];

    /// <summary>How long the cash stood at its cap during <see cref="Pacing.FirstHour"/>.</summary>
    public TimeSpan FirstHourAtCashCap { get; private set; }

    /// <summary>The lander missions whose crews had landed by the end of <see cref="Pacing.FirstHour"/>.</summary>
    public int FirstHourLanderMissions { get; private set; }

    /// <summary>
    /// The shortest time in <see cref="Pacing.FirstHour"/> that the income took to fill an empty wallet: what a
    /// player who stops spending finds, since this one spends each coin as it comes.
    /// </summary>
    public TimeSpan FirstHourFillFromEmpty { get; private set; } = TimeSpan.MaxValue;

    /// <summary>
    /// For each phase that the first day reached, the shortest time in it that a full happiness store took to fall to
    /// half, with nobody collecting hearts: its cap over twice what the colonists use a minute.
    /// </summary>
    public SortedDictionary<int, HalfLife> FirstDayHappinessHalfLife { get; } = [];

    public TimeSpan Now => game.Clock.GetUtcNow() - _start;

    public TimeSpan SinceLastPhase => Now - _phase.Began;

    /// <summary>Follows the cash frame by frame in a process that has just started.</summary>
    public void WatchProcess()
    {
        _cash = (Now, false);
        game.App.FrameEnded += WatchCash;
    }

    public void BeginVisit()
    {
        _lastAction = Now;
        foreach (var resource in Enum.GetValues<EResourceType>())
            _balances[resource] = game.Wallet.GetAmount(resource);
        game.Events.AddListener<ResourcesUpdatedEvent>(OnWalletChanged);
        game.Events.AddListener<MaterialsUpdatedEvent>(spent => MaterialsUsed.Add(spent.materialId));
        game.Events.AddListener<CollectCraftingFromQueueEvent>(
            collected => RecipesCrafted.Add(collected.recipeConfig.recipeId));
        game.Events.AddListener<TradeOfferClaimResourcesEvent>(OnGiftTaken);
    }

    /// <param name="done">What the player has just done, if anything.</param>
    /// <param name="seconds">The time until the next note.</param>
    public void Note(IChore? done, int seconds)
    {
        SecondsPlayed += seconds;
        if (done is null)
        {
            NoteWait(seconds);
            return;
        }

        _lastAction = Now;
        if (game.Record<TerraformingProgression>().phase is var phase && phase != _phase.Number)
            _phase = (phase, Now);
        NoteMilestones();
    }

    public void NoteMilestones()
    {
        foreach (var milestone in Pacing.Milestones.Where(next => !Reached.ContainsKey(next) && next.IsReached(game)))
            Reached[milestone] = Now;
    }

    private void WatchCash()
    {
        if (ServiceLocator.GetService<CurrencyManager>() is not { } wallet)
            return;

        var now = Now;
        if (_cash.Full && _cash.At < Pacing.FirstHour)
            FirstHourAtCashCap += (now < Pacing.FirstHour ? now : Pacing.FirstHour) - _cash.At;
        if (now < Pacing.FirstHour)
            FirstHourLanderMissions = game.Record<LanderMissionsProgression>().nextMissionId;
        if (now < Pacing.FirstDay)
            WatchHappiness(wallet);
        var cap = wallet.GetCap(EResourceType.cash);
        _cash = (now, cap > 0 && wallet.GetAmount(EResourceType.cash) >= cap);
        var income = ServiceLocator.GetService<CashGenerationService>();
        if (now < Pacing.FirstHour && income is { ServiceStarted: true }
            && income.CalculateCashGeneration(60, 1) is > 0 and var perMinute)
        {
            var fill = TimeSpan.FromMinutes((double)cap / perMinute);
            if (fill < FirstHourFillFromEmpty)
                FirstHourFillFromEmpty = fill;
        }
    }

    private void WatchHappiness(CurrencyManager wallet)
    {
        var perColonist = game.Table<ResourcesConfig>().GetResourceConsumptionPerMinute(EResourceType.entertainment);
        if (ServiceLocator.GetService<PeopleManager>() is not { } people)
            return;

        var used = perColonist * people.GetActivePeopleAmount();
        if (used <= 0)
            return;

        var phase = game.Record<TerraformingProgression>().phase;
        var cap = wallet.GetCap(EResourceType.entertainment);
        var halfLife = TimeSpan.FromMinutes(cap / 2.0 / used);
        if (!FirstDayHappinessHalfLife.TryGetValue(phase, out var shortest) || halfLife < shortest.Length)
            FirstDayHappinessHalfLife[phase] = new HalfLife(halfLife, people.GetActivePeopleAmount(), cap);
    }

    private void NoteWait(int seconds)
    {
        var obstacles = Obstacles.Of(game).ToList();
        foreach (var obstacle in obstacles)
            Waits[obstacle] = Waits.GetValueOrDefault(obstacle) + seconds;

        var length = Now - _lastAction + TimeSpan.FromSeconds(seconds);
        var lull = new Lull(length, _lastAction, string.Join(", ", obstacles));
        if (lull.Length > LongestLull.Length)
            LongestLull = lull;
        if (lull.Length > LongestOpeningLull.Length && Now < Pacing.Opening)
            LongestOpeningLull = lull;
    }

    private void OnGiftTaken(TradeOfferClaimResourcesEvent claim)
    {
        // Each visit listens again, so one claim is heard as often as the process has had visits.
        var offer = claim.offerProgression;
        if (Now >= Pacing.FirstHour || !_giftsHeard.Add(offer)
            || game.Table<TradeOffersConfig>().GetOfferById(offer.configId) is not { } row)
            return;

        var look = game.Record<PeopleProgression>().GetById(offer.characterId)?.configId ?? -1;
        FirstHourGifts.Add(new Gift(Now, row.title, look));
    }

    private void OnWalletChanged(ResourcesUpdatedEvent change)
    {
        // Consumption has no source, and takes whatever is left.
        var before = _balances[change.resourceType];
        if (change.source != "" && before + change.delta < 0)
            Overdrafts.Add($"\"{change.source}\" took {-change.delta} {change.resourceType} of {before}");
        _balances[change.resourceType] = change.currentAmount;
    }
}

/// <summary>A present taken, and the type of colonist who brought it.</summary>
internal readonly record struct Gift(TimeSpan At, string Title, int Look);

/// <summary>How long a full happiness store kept a colony of so many colonists above half.</summary>
internal readonly record struct HalfLife(TimeSpan Length, int Colonists, int Cap);

/// <summary>A stretch of a visit with nothing useful to do.</summary>
internal readonly record struct Lull(TimeSpan Length, TimeSpan Began, string WaitingFor);
