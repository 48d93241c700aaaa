/*
 * Gathers the steps behind the staff's commands and keys. Services are looked up at each use
 * instead of being held, so the helpers can be called before everything is ready. Wallet changes
 * go through Wallet(), which logs a missing currency service and returns null, upon which the
 * change is dropped; Progression, Record and Table use Require instead and count on their services
 * being there.
 */
using Vadu.Engine.Storage;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Meta.Prompts;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;

namespace Vadu.Game.DevTools.Commands;

/// <summary>The steps that several commands and the cheat keys share.</summary>
internal static class Cheats
{
    public const string LastTrophiesKey = "LastTrophiesAmount";

    /// <summary>
    /// Passed with each wallet change made here, so that these can be told from changes made by
    /// play.
    /// </summary>
    private const string Source = "console_command";

    private static readonly EResourceType[] Supplies =
    [
        EResourceType.food, EResourceType.water, EResourceType.energy, EResourceType.oxygen,
        EResourceType.entertainment,
    ];

    public static GameProgressionService Progression => ServiceLocator.Require<GameProgressionService>();

    public static TokenInventoryProgression Inventory => Record<TokenInventoryProgression>();

    public static IEnumerable<string> MaterialIds => Table<MaterialsConfig>().explorationItems.Select(item => item.id);

    public static T Record<T>()
        where T : APlayerProgression => Progression.GetProgression<T>();

    public static T Table<T>()
        where T : AConfig => ServiceLocator.Require<GameConfigService>().GetConfig<T>();

    /// <summary>
    /// The delta is signed: a negative one takes away. Without a wallet the call ends after the
    /// logged error.
    /// </summary>
    public static void Change(EResourceType resource, int delta, bool exceedLimit = false) =>
        Wallet()?.UpdateResource(resource, delta, Source, exceedLimit);

    public static void ChangeSupplies(int delta)
    {
        // Checked once before the loop, so a missing wallet logs one error and not one for each
        // supply.
        if (Wallet() is not { } wallet)
            return;

        foreach (var resource in Supplies)
            wallet.UpdateResource(resource, delta, Source);
    }

    /// <summary>
    /// Takes a flat 100,000 from each supply without reading what is held, so it relies on
    /// UpdateResource to deal with smaller stocks.
    /// </summary>
    public static void EmptySupplies() => ChangeSupplies(-100_000);

    public static void FillToCap(EResourceType resource)
    {
        // Adds the difference to the cap: with 120 held and a cap of 500 the change is 380. With
        // 600 held it is -100, which brings the stock down to the cap.
        if (Wallet() is { } wallet)
            wallet.UpdateResource(resource, wallet.GetCap(resource) - wallet.GetAmount(resource), Source);
    }

    public static void AddAstronauts(int count)
    {
        // Without a PeopleManager nobody is added, and the error is logged just when the
        // progression service is missing as well.
        if (ServiceLocator.GetService<PeopleManager>() is { } people)
            people.AddAstronauts(count);
        else if (!ServiceLocator.HasService<GameProgressionService>())
            Log.Error("Game progression service and people controller ser ice are not ready yet");
    }

    /// <summary>Makes the next start a new game, intro included.</summary>
    public static void RequestNewGame()
    {
        // Sets a request and resets nothing by itself, so the running game goes on until the
        // caller restarts it. The two deleted keys make the intro and the feedback prompt count as
        // not yet done.
        Preferences.SetInt(SaveKeys.ResetRequest, 1);
        Preferences.DeleteKey(GameTutorialService.IntroDoneKey);
        Preferences.DeleteKey(UserSurveyButton.FeedbackGivenKey);
    }

    private static CurrencyManager? Wallet()
    {
        var wallet = ServiceLocator.GetService<CurrencyManager>();
        if (wallet is null)
            Log.Error("The currency service is not ready yet");
        return wallet;
    }
}
