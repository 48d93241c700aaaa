/*
 * Plays small colonies through saving, closing and reopening, and checks what is stored and what
 * comes back. It covers autosave and quitting, a disk that refuses writes, locked saves,
 * unreadable or unknown records, saves of other versions, reset requests and imported snapshots.
 * Many tests change cash or a record, end the process in a chosen way and read the wallet of the
 * next one. Whether the process is killed matters: a killed one leaves what was already written,
 * while an ordinary end saves once more.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tests.Colony;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.Core.Saving;

public partial class SaveTests
{
    // Figures on screen are written as the player's language writes them; what is stored or sent never is.
    [Fact]
    public void A_colony_played_in_French_or_Spanish_stores_and_sends_what_one_played_in_English_does()
    {
        // The same steps are played in each language and reduced to one text: the stored entries
        // in sorted order, then the analytics items in the order they were sent. Ids are masked
        // because they differ between runs.
        var kept = new[] { Texts.English, Languages.French, Languages.Spanish }.Select(language =>
        {
            using var game = new GameDriver(
                Stage.Mid, start: false, configure: options => options with { Cultures = [language] });
            // The recorder goes in before the start so that what is sent during loading is
            // compared too.
            AnalyticsRecorder.Install(game);
            game.Start();
            game.Skip(600);
            game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.PRODUCTION));
            game.Run(1);
            game.ClosePanel();
            game.ClickBuilding("Greenhouse");
            game.Run(2);
            var stored = game.PreferenceStore.Load().Select(entry => $"{entry.Key}: {Json(entry.Value)}");
            var sent = AnalyticsRecorder.Current.Items.Select(
                item => $"{item.Key} {Json(item.Parameters)} {Json(item.PropertyValue)}");
            return Id().Replace(string.Join('\n', stored.Order().Concat(sent)), "ID");
        }).ToList();

        // French and Spanish write a decimal comma, so the comparison is worth something only if
        // the text holds at least one number with a decimal point.
        Assert.Matches(@"\d\.\d", kept[0]);
        Assert.Equal(kept[0], kept[1]);
        Assert.Equal(kept[0], kept[2]);
    }

    /// <summary>
    /// The serializer ignores the current culture when it writes numbers, so a comma in a figure
    /// must already have been in the data.
    /// </summary>
    private static string Json(object? value) => JsonSerializer.Serialize(value);

    // Each run draws its own ids.
    [GeneratedRegex(@"(\d+_)?[0-9a-f]{32}")]
    private static partial Regex Id();

    [Fact]
    public void TheAutosaveSurvivesAKillAndQuittingSavesEvenWithoutFocus()
    {
        using var game = new GameDriver(SmallGame.Create());
        game.SetAmount(EResourceType.cash, 7);
        game.Run(2);
        // A killed process gets no chance to save on its way out, so the 7 must come from the
        // autosave.
        game.NewProcess(killed: true);
        Assert.Equal(7, game.Cash);

        game.App.SetFocus(false);
        // The amount changes after the focus loss has had its save, which leaves the quit as the
        // one that must store the 8.
        game.SetAmount(EResourceType.cash, 8);
        game.NewProcess();
        Assert.Equal(8, game.Cash);
    }

    [Fact]
    public void ThePlayerIsToldOnceThatTheDiskRefusesTheSaveAndAgainWhenItTakesIt()
    {
        var disk = new RefusingPreferenceStore();
        using var game = new GameDriver(
            SmallGame.Create(), configure: options => options with { PreferenceStore = disk });
        disk.Refusal = StorageFault.DiskFull;
        game.SetAmount(EResourceType.cash, 7);
        game.Run(2);
        Assert.True(game.Shows(Texts.Get("SAVING_REFUSED_DISK_FULL")));
        game.Click(Texts.Get("SAVE_NOTICE_OK"));
        // A second refused save must stay silent, since the player has already been told about
        // this fault.
        game.SetAmount(EResourceType.cash, 8);
        game.Run(2);
        Assert.Empty(game.FindAll<GenericPopupView>());

        disk.Refusal = null;
        game.SetAmount(EResourceType.cash, 9);
        game.Run(2);
        Assert.True(game.Shows(Texts.Get("SAVING_WORKS_MESSAGE")));
        // The kill rules out a save on quitting, so the 9 shows that the disk really took the
        // write. The new process must not repeat the message either.
        game.NewProcess(killed: true);
        Assert.Equal(9, game.Cash);
        Assert.Empty(game.FindAll<GenericPopupView>());
    }

    [Fact]
    public void NothingIsWrittenWhileSavesAreLockedAndEverythingAfterwards()
    {
        using var game = new GameDriver(SmallGame.Create());
        game.Get<GameProgressionService>().LockSaves();
        var before = game.StoredSave;

        game.SetAmount(EResourceType.cash, 4321);
        game.Run(1);
        // Losing focus normally forces a save, which makes it the strictest trial of the lock.
        game.App.SetFocus(false);
        Assert.Equal(before, game.StoredSave);

        // No frame runs between the unlock and the check, so unlocking itself has to write what
        // was held back.
        game.Get<GameProgressionService>().UnlockSaves();
        Assert.Contains("""{"amount":4321,"cap":0,"id":0}""", game.Stored("CurrencyProgression"));
    }

    /// <summary>
    /// The record is cut short, holds a number where a building belongs, or is a list where an
    /// object belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"buildingInstances":[{"buildingId":0,"buildi""")]
    [InlineData("""{"buildingInstances":[7]}""")]
    [InlineData("[]")]
    public void ABrokenRecordIsKeptAsideAndTheOthersLoad(string broken)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.Buy(SmallGame.Solar);

        game.ReopenWith(save => save["BuildingsProgression"] = broken);
        game.RunUntil(() => game.Shows("Its text has been kept"));

        game.NewProcess();
        Assert.Single(game.Errors);
        // The 900 shows that the wallet record loaded with the purchase already paid, although the
        // building it paid for is gone and the lander alone stands.
        Assert.Equal(900, game.Cash);
        Assert.Equal(SmallGame.Lander, Assert.Single(game.Buildings.instantiatedBuildings).config.buildingNameId);
        Assert.Equal(broken, game.Stored("BuildingsProgression_unreadable"));
    }

    [Fact]
    public void ABuildingOfAnUnknownKindIsSkippedButStaysInTheSave()
    {
        using var game = new GameDriver(ColonyPlay.QuietGame(SmallGame.Solar, SmallGame.Battery));

        game.ReopenWith(save =>
            save["BuildingsProgression"] = game.Stored("BuildingsProgression").Replace("Solar", "Gone"));
        game.RunUntil(() => game.Shows("It stays in your save"));

        Assert.Equal("Config for Gone is null!", Assert.Single(game.Errors).Message);
        Assert.Equal(1500, game.Wallet.GetCap(EResourceType.energy));
        // Ids 0 to 2 are still taken, 1 of them by the building that could not be created. Handing
        // its id out again would leave two buildings in the save under one id.
        Assert.Equal(3, game.Buy(SmallGame.Solar).Instance.buildingId);
        Assert.Equal("Gone", game.Record<BuildingsProgression>().GetBuildingById(1)?.buildingNameId);

        // The unknown building is still in the save at this start, but the player has been told
        // and must not be told again.
        game.NewProcess();
        game.Run(1);
        Assert.False(game.Shows("It stays in your save"));
    }

    /// <summary>
    /// Two cases rename buildings to a kind that does not exist; the third strips every closing
    /// brace, which makes the whole record unreadable.
    /// </summary>
    [Theory]
    [InlineData("Hangar", "Gone")]
    [InlineData("Workshop", "Gone")]
    [InlineData("}", "")]
    public void VehiclesAndWorkshopsMayLoseTheirBuildings(string part, string replacement)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        string[] kinds = [ExpeditionGame.RoverHangar, ExpeditionGame.DroneHangar, ExpeditionGame.Workshop];
        Array.ForEach(kinds, kind => game.Grant(kind));

        game.ReopenWith(save =>
            save["BuildingsProgression"] = game.Stored("BuildingsProgression").Replace(part, replacement));
        // New buildings of the same kinds now stand beside vehicle and workshop records that lost
        // theirs, and the next process has to load that mixture.
        Array.ForEach(kinds, kind => game.Grant(kind));
        game.NewProcess();

        Assert.NotEmpty(game.Errors);
        Assert.DoesNotContain(game.Errors, entry => entry.Kind == LogKind.Exception);
    }

    /// <summary>
    /// The limit lies between 2.5.6 and 2.5.7. A version newer than the game's or one that cannot
    /// be parsed is kept, so a save is not thrown away on a doubtful number.
    /// </summary>
    [Theory]
    [InlineData("2.5", true)]
    [InlineData("2.5.6", true)]
    [InlineData("2.5.7", false)]
    [InlineData("99.0.0", false)]
    [InlineData("nonsense", false)]
    public void OnlyASaveThatIsTooOldIsReset(string version, bool isReset)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.SetAmount(EResourceType.cash, 5);
        // A preference outside the save document shows how far a reset reaches: it goes with an
        // old save and stays with an accepted one.
        Preferences.SetInt("SKIP_TUTORIAL", 1);
        game.Close();
        // The version is changed after closing because closing saves, which would write the
        // current version back.
        game.StoredSave = game.StoredSave.Replace(Platform.Version, version);

        game.Launch();
        game.RunUntil(ServiceLocator.HasService<CurrencyManager>);

        Assert.Equal(isReset ? 1000 : 5, game.Cash);
        Assert.Equal(isReset, game.Get<GameProgressionService>().IsResetCompensationOwed);
        Assert.Equal(!isReset, Preferences.HasKey("SKIP_TUTORIAL"));
        Assert.Equal(Platform.Version, game.Stored(SaveKeys.Version));
    }

    [Fact]
    public void AResetRequestStartsOneNewGame()
    {
        using var game = new GameDriver(SmallGame.Create());
        game.SetAmount(EResourceType.cash, 5);

        Preferences.SetInt(SaveKeys.ResetRequest, 1);
        game.Restart();

        Assert.Equal(1000, game.Cash);
        // The request is used up by the restart; left in place, it would wipe the new game at the
        // next start as well.
        Assert.False(Preferences.HasKey(SaveKeys.ResetRequest));
    }

    [Fact]
    public void AnImportedSnapshotIsNotOverwrittenByTheLiveGame()
    {
        using var game = new GameDriver(SmallGame.Create());
        game.SetAmount(EResourceType.cash, 111);
        var snapshot = game.Get<GameProgressionService>().GeneratePlayerSnapshot();

        game.Get<GameProgressionService>().LoadFromPlayerSnapshot(snapshot);
        game.SetAmount(EResourceType.cash, 222);
        game.Run(1);
        // Neither the explicit unlock, the focus loss nor the ordinary quit may write the live 222
        // over the imported 111.
        game.Get<GameProgressionService>().UnlockSaves();
        game.App.SetFocus(false);
        game.NewProcess();

        Assert.Equal(111, game.Cash);
    }

    [Fact]
    public void AWalletGainsTheKindsThatItsSaveLacks()
    {
        using var game = new GameDriver(SmallGame.Create());

        // The record lists cash alone, under id 0, so gems have to be added with their opening
        // amount of 100 while the stored 3 stays.
        game.ReopenWith(save => save["CurrencyProgression"] = """{"items":[{"amount":3,"cap":0,"id":0}]}""");

        Assert.Equal((3, 100), (game.Cash, game.Gems));
    }

    [Fact]
    public void TheFileProviderKeepsEveryKeyInsideItsFolder()
    {
        using var app = new EngineDriver();
        using var files = new FilePersistanceProvider();

        files.Save("x", "y");
        // Taken as a path, this key would climb out of the folder. It must still load under the
        // same name and go with DeleteAll, after which a missing key reads as an empty string.
        files.Save("../out", "z");
        Assert.Equal("y", File.ReadAllText(Path.Combine(app.DataFolder, "data", "x.json")));
        Assert.Equal("z", files.Load("../out"));

        files.DeleteAll();
        Assert.Equal(("", ""), (files.Load("x"), files.Load("../out")));
    }
}
