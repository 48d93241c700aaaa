/*
 * Maps staff commands to short calls on the game's services, on Cheats and on static flags.
 * Services are looked up when a command runs, so no command holds on to one between calls.
 * ResetProgression and TestUserDataExporting change stored state first and restart the game last.
 * The two config updates share UpdateConfigThen, which takes the follow-up, a restart or a full
 * reset, as a delegate and chooses between the remote settings and a download.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.DevTools.Drops;
using Vadu.Game.DevTools.Environments;
using Vadu.Game.DevTools.Import;
using Vadu.Game.DevTools.Overlays;
using Vadu.Game.ExplorationScreens.Planet;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Prompts;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Tutorials;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Login;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.DevTools;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.DevTools.Commands;

/// <summary>The general staff commands: diagnostics, resets, cheats and time skips.</summary>
[ExposeClass]
public sealed class ConsoleCommands : ExposedAsset
{
    /// <summary>
    /// The registry is asked for ITimeService, but the skip commands work on VaduTimeService, so
    /// another implementation registered under the interface would make this cast throw.
    /// </summary>
    private static VaduTimeService Clock => (VaduTimeService)ServiceLocator.Require<ITimeService>();

    private static EventDispatcher Events => ServiceLocator.Require<EventDispatcher>();

    [ExposeMethod]
    public void CheckPendingPurchases() => PendingPurchases.LogAll();

    [ExposeMethod]
    public Task ProcessPendingPurchase() => PendingPurchases.ProcessFirst();

    [ExposeMethod]
    public void LogConfigVersion()
    {
        var environments = DevelopmentEnvironmentsSO.Instance;
        // With remote settings in use, the name tells dev from prod by whether InGameEditor is
        // available, so version 12 may read "RemoteSettings_dev -> 12". Otherwise it is the chosen
        // environment's name, which is blank when none is selected.
        var name = environments.UsesRemoteSettings
            ? $"RemoteSettings_{(InGameEditor.IsAvailable ? "dev" : "prod")}"
            : environments.SelectedEnvironment?.Name;
        var text = $"{name} -> {Cheats.Table<BasicInfo>().version}";
        Log.Info(text);
        StaffTooling.Open(new VersionConsoleLogger(text));
    }

    [ExposeMethod]
    public void UpdateLocalization() => Texts.Reload();

    [ExposeMethod]
    public Task UpdateConfig() => UpdateConfigThen(RestartGame);

    [ExposeMethod]
    public Task UpdateConfigAndReset() => UpdateConfigThen(ResetProgression);

    /// <summary>
    /// The new-game request and the deleted keys come before the restart, so that the next start
    /// already sees them.
    /// </summary>
    [ExposeMethod]
    public void ResetProgression()
    {
        Cheats.RequestNewGame();
        Preferences.DeleteKey(Cheats.LastTrophiesKey);
        Preferences.DeleteKey(PlanetInfoPanel.MapSeenKey);
        Preferences.DeleteKey("SKIP_TUTORIAL");
        Preferences.DeleteKey(VaduTimeService.SkippedMinutesKey);
        RestartGame();
    }

    [ExposeMethod]
    public void SkipTutorials() => ServiceLocator.Require<GameTutorialService>().SkipTutorials();

    /// <summary>
    /// Only raises a static flag, which outlasts this call; RestoreBuildings lowers it again.
    /// </summary>
    [ExposeMethod]
    public void UnlockAllBuildings() => BootstrapSceneLogic.UNLOCK_ALL_BUILDINGS = true;

    [ExposeMethod]
    public void RestoreBuildings() => BootstrapSceneLogic.UNLOCK_ALL_BUILDINGS = false;

    /// <summary>
    /// The feedback key is deleted first, so that it is gone by the time DisplayButton runs. If the
    /// cache or the button cannot be found, that step is skipped and the other still runs.
    /// </summary>
    [ExposeMethod]
    public void ActivateFeedbackSurveyButton()
    {
        ServicesManager.Find<DataCache>(skipInitializedCheck: true)?.DeleteKey(UserSurveyButton.FeedbackGivenKey);
        SceneLoader.Find<UserSurveyButton>()?.DisplayButton();
    }

    [ExposeMethod]
    public void RestoreColonyNotPremium() => Cheats.Inventory.DeleteToken(TiersController.kPremiumTierToken);

    /// <summary>
    /// Without a QorLogin service the call yields null, so a completed task stands in and the
    /// caller can still await the result.
    /// </summary>
    [ExposeMethod]
    public Task QorLoginNative() => ServicesManager.Find<QorLogin>(skipInitializedCheck: true)?.LoginNative()
        ?? Task.CompletedTask;

    /// <summary>
    /// Makes a round trip: the current progress is written to a snapshot and loaded straight back,
    /// and the restart then shows what survived.
    /// </summary>
    [ExposeMethod]
    public void TestUserDataExporting()
    {
        Cheats.Progression.LoadFromPlayerSnapshot(Cheats.Progression.GeneratePlayerSnapshot());
        RestartGame();
    }

    [ExposeMethod]
    public void RestartGame() => StaffTooling.RestartGame();

    [ExposeMethod]
    public void ShowErrorsAlerts() => ErrorHandlePopUp.IsWanted = true;

    [ExposeMethod]
    public void HideErrorsAlerts() => ErrorHandlePopUp.IsWanted = false;

    [ExposeMethod]
    public void OpenDropsSimulator() => StaffTooling.Open(new ExplorationSitesDropsSimulator());

    /// <summary>
    /// Asks the registry first, so that running this before GameProgressionService is registered
    /// logs an error and leaves the record alone.
    /// </summary>
    [ExposeMethod]
    public void ResetTiersProgression()
    {
        if (ServiceLocator.HasService<GameProgressionService>())
            Cheats.Record<TiersProgression>().Reset();
        else
            Log.Error("Game progression service is not ready yet");
    }

    [ExposeMethod]
    public void AddOneAstronaut() => Cheats.AddAstronauts(1);

    [ExposeMethod]
    public void AddTenAstronauts() => Cheats.AddAstronauts(10);

    [ExposeMethod]
    public void EmptyResources() => Cheats.EmptySupplies();

    /// <summary>
    /// Adds 50 of each material to the inventory without registering it as discovered, unlike the
    /// command of the same name in ExplorationMaterialsCommands.
    /// </summary>
    [ExposeMethod]
    public void GiveMaterials()
    {
        foreach (var material in Cheats.MaterialIds)
            Cheats.Inventory.AddToken(material, 50);
    }

    [ExposeMethod]
    public void ResetCumulativeAdsProgression() => Cheats.Record<CumulativeAdsProgression>().Reset();

    [ExposeMethod]
    public void ResetSpecialOffersProgression() => Cheats.Record<ShopSpecialOffersProgression>().Reset();

    [ExposeMethod]
    public void SkipFifteenMinutes() => Clock.SkipFifteenMinutes();

    [ExposeMethod]
    public void SkipOneHour() => Clock.SkipOneHour();

    [ExposeMethod]
    public void SkipOneDay() => Clock.SkipOneDay();

    /// <summary>
    /// Moves one phase on from the recorded one, so phase 2 is saved as 3.
    /// </summary>
    [ExposeMethod]
    public void IncrementTerraformerLvl()
    {
        var record = Cheats.Record<TerraformingProgression>();
        record.SaveNewPhase(record.phase + 1);
    }

    [ExposeMethod]
    public void ShowCurrentContext() => Events.Raise(new ContextViewerUpdatedEvent(true));

    [ExposeMethod]
    public void HideCurrentContext() => Events.Raise(new ContextViewerUpdatedEvent(false));

    /// <summary>
    /// Runs next at once when the remote settings are the source. Otherwise ConfigUpdater calls it
    /// only after the new file is written, so a failed download causes neither a restart nor a
    /// reset.
    /// </summary>
    private static async Task UpdateConfigThen(Action next)
    {
        // Marks the stored remote settings as invalid before next can restart the game; this
        // happens on both paths.
        ServicesManager.Find<RemoteSettingsDataStorage>()?.SetIsValid(false);
        if (DevelopmentEnvironmentsSO.Instance.UsesRemoteSettings)
            next();
        else
            await ConfigUpdater.UpdateGameConfig(next);
    }
}
