/*
 * Shows the staff tools on an early colony, with sharing sent to a local server instead of the
 * real service. The switch and the settings must be set before the game starts. The inspector is
 * shot first, then the console, which returns to the inspector once to cause an exception on
 * purpose.
 */
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.DevTools.Logs;
using Vadu.Services.DevTools.Sharing;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The staff tools: the inspector, the log console, sharing and a notice.</summary>
internal sealed class DevToolsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        // Gives every request the same successful answer. Declared before the game, so it is
        // disposed of after it.
        using var server = new LoopbackServer(_ => """{"ok": true, "ts": "1"}""");
        using var game = studio.Open(new GameDriver(Stage.Early, start: false));
        game.TurnOnStaffSwitch();
        game.OverrideSettings(
            InGameEditor.ResourcePath, $$"""{"slackBaseUrl": "{{server.Url}}", "slackBotToken": "-"}""");
        game.Start();
        game.Add(new InspectorSample());
        studio.Shoot(game, "closed", after: 3);

        Log.Warning("[Rover] The route to Crater 7 is longer than the battery lasts.");
        studio.Shoot(game, "notice", after: 0.2);
        game.Run(2);

        ShootInspector(studio, game);
        ShootConsole(studio, game);
    }

    private static void ShootInspector(Studio studio, GameDriver game)
    {
        game.OpenTools("Parameters");
        studio.Shoot(game, "groups");

        game.Click("Open all");
        game.Click(game.InspectorRow("crew").GetAllBelow<TextInput>()[0]);
        // Selects the whole text, so the shot shows a field being edited.
        game.Press(Key.Control, Key.A);
        studio.Shoot(game, "values");

        game.Click(game.InspectorRow("Drive").FavoriteButton);
        game.Click(game.InspectorRow("thrust").FavoriteButton);
        game.CallMethod("Ping");
        game.Click(game.InspectorRow("Launch").GetAllBelow<Dropdown>()[0]);
        studio.Shoot(game, "favourites");
        // Closes the dropdown that was left open for the shot.
        game.Press(Key.Escape);
    }

    private static void ShootConsole(Studio studio, GameDriver game)
    {
        game.Click("Logs");
        // Lines vary in length for the list to cope with: sample 7 weighs 7 and ends in 80 more
        // dots, as 7 % 5 * 40 is 80.
        for (var i = 0; i < 1200; i++)
            Log.Info($"[Probe] Sample {i} weighs {i % 17} <b>grams</b>. {new string('.', i % 5 * 40)}");
        game.Click("Parameters");
        game.CallMethod("Crash");
        // Clears the driver's log after the deliberate crash. The console must keep its rows,
        // since the exception's row is clicked below.
        game.ClearLog();
        Log.Warning("[Probe] The drill is running hot.");
        game.Click("Logs");
        studio.Shoot(game, "logs", after: 2.5);

        game.Click(game.Find<LogRow>(row => row.Entry?.Type == LogType.Exception));
        studio.Shoot(game, "log-detail");

        game.Click("Share");
        // The custom entry is shot first; the channel chosen next is the one shared to.
        game.Choose(game.Find<Dropdown>(), DropdownHandler.Custom);
        studio.Shoot(game, "share");

        game.Choose(game.Find<Dropdown>(), "#share-logs");
        game.Click("As text");
        studio.Shoot(game, "shared");
    }
}
