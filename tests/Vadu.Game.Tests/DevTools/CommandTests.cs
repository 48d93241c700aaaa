/*
 * Runs the developer tools in a whole game: who may open them, what the cheat keys and commands do
 * to the colony, and how the overlays, the drop simulator and the language commands behave. Most
 * tests begin with StaffGame, which turns the staff switch on before the start, and then call
 * commands directly or through the inspector. Commands that restart or reset the game are followed
 * by AwaitColony, so that later checks see the new colony. Tests that cause errors on purpose
 * compare them and then clear the log.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.DevTools.Drops;
using Vadu.Game.DevTools.Overlays;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Tutorials;
using Vadu.Services.DevTools;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.DevTools.Notices;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.DevTools;

public sealed class CommandTests
{
    /// <summary>
    /// Loads the asset on each use. The test for players must not touch this property, as it
    /// asserts that no exposed asset is loaded.
    /// </summary>
    private static ConsoleCommands Commands => ExposedAsset.Load<ConsoleCommands>();

    [Fact]
    public void A_player_gets_no_command_and_no_cheat_key()
    {
        using var game = new GameDriver(Stage.Early);
        var people = People(game);

        // Even a scene that carries the keys by mistake does not give them to a player.
        SceneLoader.Persistent.Add(new CheatingScript());
        // For staff, A and S add astronauts and R resets the game, so the checks below look for a
        // changed head count and for a reset request.
        game.Press(Key.A);
        game.Press(Key.S);
        game.Press(Key.R);

        Assert.Equal(people, People(game));
        Assert.False(Preferences.HasKey(SaveKeys.ResetRequest));
        Assert.Empty(ExposedAsset.Loaded);
        Assert.Null(SceneLoader.Find<ErrorHandlePopUp>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_staff_open_the_tools_from_the_corner_and_see_errors_flash(bool isStaff)
    {
        // The game must not start yet, because the staff switch is set before Start.
        using var game = new GameDriver(Stage.Early, start: false);
        if (isStaff)
            game.TurnOnStaffSwitch();
        game.Start();

        // A point 16 pixels in from two edges of the screen, where staff find the tools.
        game.Click(Screen.FromPixel(16, Screen.PixelHeight - 16));
        Log.Error("A pipe burst");
        game.Step();

        // The pattern is false both when the tools do not exist and when they exist but are
        // closed, so either passes for a player.
        Assert.Equal(isStaff, SceneLoader.Find<InGameEditorUI>() is { IsOpen: true });
        Assert.Equal(isStaff, game.FindAll<NotificationText>().Count > 0);
        game.ClearLog();
    }

    [Fact]
    public void The_cheat_keys_work_for_staff_except_while_typing()
    {
        using var game = StaffGame();
        var people = People(game);
        game.OpenTools("Logs");
        // The click puts the focus in the text field, so the keys that follow count as typing.
        game.Click(game.Find<TextInput>());
        game.Press(Key.S);
        game.Press(Key.R);

        // In a slow frame, the last letters come together with the key that ends the edit.
        game.Press(Key.S, Key.R, Key.Enter);
        Assert.Equal(people, People(game));

        // With the tools hidden the field no longer takes the keys, and the same letters must now
        // work as cheats.
        InGameEditor.Instance.Hide();
        game.Press(Key.A);
        game.Press(Key.S);
        // The 11 is what A and S add together.
        Assert.Equal(people + 11, People(game));

        game.Press(Key.R);
        AssertNewGame(game);
    }

    [Fact]
    public void A_restart_keeps_the_colony_and_a_reset_begins_a_new_one()
    {
        using var game = StaffGame();
        // Each of these commands restarts the game in its own way, and all three must keep the
        // colony.
        foreach (var restart in (Action[])[Commands.RestartGame, Commands.TestUserDataExporting, UpdateConfig])
        {
            // One astronaut is added before each restart, so a restart that fell back to an older
            // save would show one too few.
            var people = People(game) + 1;
            Commands.AddOneAstronaut();
            // The command goes through the app's queue, so the restart happens in the step below
            // and not in the middle of the test's own call.
            game.App.Post(restart);
            game.Step();
            game.AwaitColony();
            Assert.Equal(people, People(game));
        }

        game.OpenInspector();
        game.CallMethod("ResetProgression");
        AssertNewGame(game);

        // Wraps the background update as a plain Action, so it fits the list of restarts, and
        // sends its exceptions to the handler.
        static void UpdateConfig() => Commands.UpdateConfig().HandleBackgroundException();
    }

    [Fact]
    public void Every_command_runs_and_leaves_a_game_that_starts_again()
    {
        using var game = StaffGame();
        // Commands are found by reflection, so a new one on a loaded asset is covered without a
        // change here. False sorts before true, which puts the two resetting commands last and
        // lets the others run on the stored colony.
        var commands =
            from asset in ExposedAsset.Loaded
            from method in new ExposedClass(asset.GetType()).Members.OfType<ExposedMethodRepresentation>()
            orderby method.Name is "ResetProgression" or "UpdateConfigAndReset"
            select (asset, method);

        // ToList fixes the commands before the first one runs, since a command may restart the
        // game while the loop goes on.
        foreach (var (asset, method) in commands.ToList())
        {
            game.App.Post(() => method.Invoke(asset, []));
            game.Step(2);
            game.AwaitColony();
            game.Run(0.6, secondsEach: 0.2);

            // Two messages are expected from commands in a test run and do not count as failures.
            var failures = game.Errors.Select(error => error.Message)
                .Where(message => message != "No pending purchases" && !message.Contains("settings.json"));
            // The method's name stands on both sides, so a failing comparison shows which command
            // logged the errors. Without errors the join gives the name alone.
            Assert.Equal(method.Name, string.Join('\n', [method.Name, .. failures]));
            game.ClearLog();
        }
    }

    [Fact]
    public void The_wallet_commands_keep_to_the_caps_that_they_should()
    {
        using var game = StaffGame();
        var wallet = ExposedAsset.Load<ResourcesCommands>();
        var cap = game.Wallet.GetCap(EResourceType.cash);

        // FillCashCap sets the cash to the cap, and FillCash then goes 20,000,000 beyond it.
        wallet.FillCashCap();
        wallet.FillCash();
        Assert.Equal(cap + 20_000_000, game.Cash);

        // The second FillCashCap has to bring the surplus back down to the cap. The cash must then
        // outlast EmptyResources, which takes the food.
        wallet.FillCashCap();
        wallet.RemoveHC();
        wallet.EmptyResources();
        Assert.Equal((cap, 0, 0), (game.Cash, game.Gems, game.Wallet.GetAmount(EResourceType.food)));

        // GiveResources must neither add to this amount nor cut it.
        game.SetAmount(EResourceType.food, 90_000);
        wallet.GiveResources();
        Assert.Equal(90_000, game.Wallet.GetAmount(EResourceType.food));
    }

    [Fact]
    public void The_record_commands_leave_sound_records()
    {
        using var game = StaffGame();
        var exploration = ExposedAsset.Load<ExplorationMaterialsCommands>();
        var material = game.Table<MaterialsConfig>().explorationItems[0].id;
        var map = game.Record<SectorsProgression>();
        // Starts far above 999, so the check after UnlockAllMaterials shows that the command also
        // lowers a count.
        game.SetCount(material, 5000);
        game.SetCount(TiersController.kPremiumTierToken, 1);
        map.SetSectorPendingToClaim(0);

        exploration.UnlockAllMaterials();
        Assert.Equal(999, game.CountOf(material));
        exploration.GiveMaterials();
        Commands.GiveMaterials();
        // The two give commands add 150 between them: 999 + 150 = 1149.
        Assert.Equal(1149, game.CountOf(material));

        exploration.DiscoverAllSectors();
        // Sector 0 was waiting to be claimed. It must leave that list and be counted once among
        // the explored, or the total would not match the table.
        Assert.Empty(map.pendingToClaimSectors);
        Assert.Equal(game.Table<SectorsConfig>().sectors.Count, map.exploredSectors.Count);

        Commands.RestoreColonyNotPremium();
        // The token is looked up after a restart, so its removal must have reached the save.
        game.Restart();
        Assert.False(game.Record<TokenInventoryProgression>().HasToken(TiersController.kPremiumTierToken));
    }

    [Fact]
    public void The_overlays_follow_their_switches()
    {
        using var game = StaffGame();
        // The switch is read again at the restart, after which the overlay shows the contexts that
        // are raised.
        Commands.ShowCurrentContext();
        game.Restart();
        game.Events.Raise(new PerformanceContextChangeEvent("somewhere"));
        Assert.True(game.Shows("somewhere"));

        // The alert stays over the colony, and under a panel opened over it.
        var alert = game.Find<ErrorHandlePopUp>();
        // With nothing pending, this command logs an error, which is a handy way to bring up the
        // alert.
        Commands.CheckPendingPurchases();
        game.Step();
        var dismiss = alert.GetAllBelow<ButtonView>()[0];
        Assert.True(game.CanClick(dismiss));
        game.Click("Build");
        game.Run(1);
        // The alert is still active but covered, so its button cannot be clicked until Escape has
        // closed the panel.
        Assert.True(alert.PopUp.Active);
        Assert.False(game.CanClick(dismiss));
        game.Press(Key.Escape);
        game.Click(dismiss);

        // Hiding the alerts must not silence the log: the second error is still recorded, as the
        // two messages below show.
        Commands.HideErrorsAlerts();
        Commands.CheckPendingPurchases();
        game.Step();
        Assert.False(alert.PopUp.Active);
        Assert.Equal(["No pending purchases", "No pending purchases"], game.Errors.Select(error => error.Message));
        game.ClearLog();
    }

    [Fact]
    public void The_drop_simulator_mirrors_its_inputs_and_shows_only_the_last_result()
    {
        using var game = StaffGame();
        game.OpenInspector();
        game.CallMethod("OpenDropsSimulator");
        game.Run(0.5);
        var speed = game.Find<StatField>(field => field.Name == "DEV_DROPS_SPEED");

        // One unit right of the centre, where the slider must give 25 and copy it to the text
        // field.
        game.Click(speed.Slider.ScreenRect.Center + new Vector2(1, 0));
        Assert.Equal("25", speed.Input.Text);
        // Text that is no number leaves the last good value in place.
        game.Type(speed.Input, "fast");
        Assert.Equal(25, speed.Value);
        game.Type(speed.Input, "0");
        Assert.Equal(0, speed.Slider.Value);

        // Calculated twice, so a second result added below the first would give two SUMMARY lines.
        game.Click("Calculate");
        game.Click("Calculate");
        Assert.Single(game.Find<ExplorationSitesDropsSimulator>().Lines, "SUMMARY");
        // The summary adds up drops of one kind, 3 + 5 giving Damage x8, while the list below it
        // keeps each drop apart, with its third number in brackets.
        Assert.Equal(
            "SUMMARY|Damage x8|ore x2||DROPS|[4] -> Damage x3|[6] -> ore x2|[9] -> Damage x5|END",
            string.Join('|', DropReport.Lines([new("", 3, 4), new("ore", 2, 6), new("", 5, 9)])));
    }

    [Theory]
    [InlineData("ChangeLanguageToSpanish", "Construir")]
    [InlineData("ChangeLanguageToFrench", "Construire")]
    public void A_language_command_translates_what_is_on_the_screen(string command, string build)
    {
        using var game = StaffGame();
        // The label is found once and kept, so the text has to change on the very object that is
        // on the screen.
        var label = game.Find<Label>(label => label.Text == "Build");
        game.OpenInspector();

        game.CallMethod(command);
        Assert.Equal(build, label.Text);

        game.CallMethod("ChangeLanguageToEnglish");
        Assert.Equal("Build", label.Text);
    }

    /// <summary>
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static GameDriver StaffGame()
    {
        var game = new GameDriver(Stage.Early, start: false);
        game.TurnOnStaffSwitch();
        game.Start();
        return game;
    }

    private static int People(GameDriver game) => game.Get<PeopleManager>().GetPeopleAmount();

    /// <summary>
    /// Waits for the colony first, so it can be called right after a reset. The head count may be
    /// anything up to the initial astronauts, and the reset request must be gone, or the next start
    /// would reset again.
    /// </summary>
    private static void AssertNewGame(GameDriver game)
    {
        game.AwaitColony();
        Assert.False(game.Get<GameTutorialService>().IsInitialTutorialCompleted());
        Assert.InRange(People(game), 0, game.Table<BasicInfo>().initialAstronauts);
        Assert.False(Preferences.HasKey(SaveKeys.ResetRequest));
    }
}
