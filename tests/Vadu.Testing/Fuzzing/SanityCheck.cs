/*
 * Holds the rules a random game is tested against, and throws an InvalidOperationException with a
 * readable reason when one is broken. Always is cheap enough to follow each action and looks at
 * the log, popups, texts and amounts. ComeToRest keeps leaving screens until Unrest finds nothing
 * more, then checks the colony, whose counts only have to agree when no building is in hand.
 * Reopen compares the player's belongings across a restart.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.AdRewards;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Testing.Fuzzing;

/// <summary>What must hold of the game whatever the player does.</summary>
public static class SanityCheck
{
    private const int MostStepsToRest = 120;

    public static void Always(GameDriver game)
    {
        // Besides failures, a plain entry about a missing sound counts as a fault.
        var faults = game.Logged.Where(IsFault).ToList();
        Require(faults.Count == 0, () => $"A fault was logged: {faults[0]}");
        // Emptied after each check, so the next one sees only newer entries.
        game.ClearLog();

        // Popups that are no longer shown but still listed do not count, so one may close while
        // its successor opens.
        var twins = game.Screens.Popups.Where(popup => popup.isShown).CountBy(popup => popup.Name)
            .Where(copies => copies.Value > 1)
            .ToList();
        Require(twins.Count == 0, () => $"{twins[0].Key} is open twice.");
        Require(Texts.Missing.Count == 0, () => $"The term {Texts.Missing.First()} has no text.");
        foreach (var resource in Enum.GetValues<EResourceType>().Where(type => type != EResourceType.None))
            Require(game.Wallet.GetAmount(resource) >= 0, () => $"The amount of {resource} is negative.");
        Require(game.Record<TokenInventoryProgression>().tokens.Values.All(count => count >= 0),
            () => "The count of a token is negative.");
    }

    /// <summary>Leaves every screen, and sees that the HUD and the world answer again with no counter frozen.</summary>
    public static void ComeToRest(GameDriver game, Random random)
    {
        for (var step = 0; Unrest(game) is { } reason; step++)
        {
            // The limit is tested before acting, so a game still restless after 120 rounds fails
            // with the latest reason.
            Require(step < MostStepsToRest, () => $"The game does not come to rest: {reason}.");
            // A tutorial is played to its end first, since it may block the ways out. With a popup
            // open, each round clicks an exit. Without one, only every eighth round clicks, and
            // the others just give transitions and counters time to finish.
            if (IsTaught(game))
                new TutorialPlayer(game).Play();
            else if (game.Screens.PopupCount > 0 || step % 8 == 7)
                game.Click(WayOut(game, random));
            game.Step(3, secondsEach: 0.15);
        }

        // Checked again because leaving the screens may itself have logged a fault or changed the
        // wallet.
        Always(game);
        CheckColony(game);
    }

    /// <summary>Closes the game and starts it again, and sees that nothing was lost or gained on the way.</summary>
    public static void Reopen(GameDriver game, TimeSpan away)
    {
        // A tutorial saves nothing until it ends.
        var before = IsTaught(game) ? null : Belongings(game);
        game.NewProcess(away);
        // A tutorial may also begin with the new start, and then there is nothing fair to compare.
        var after = IsTaught(game) ? null : Belongings(game);
        if (before is null || after is null)
            return;

        Require(before.SetEquals(after), () => $"A restart turned {string.Join(", ", before.Except(after))} " +
            $"into {string.Join(", ", after.Except(before))}.");
    }

    /// <summary>
    /// Describes each possession as text, so that two sets can be compared and their differences
    /// printed as they are. With 100 gems and 5 unclaimed in the chest, both sides of a restart
    /// read "105 gems".
    /// </summary>
    private static HashSet<string> Belongings(GameDriver game) =>
    [
        // The gems of an opened ad chest are paid when the game closes, if they were not claimed before.
        $"{game.Gems + game.Get<AdChest>().UnclaimedGems} gems",
        $"phase {game.Record<TerraformingProgression>().phase}",
        .. game.Record<TokenInventoryProgression>().tokens.Select(token => $"{token.Value} {token.Key}"),
        .. game.Record<BuildingsProgression>().buildingInstances.Select(it => $"{it.buildingNameId} on {it.tileId}"),
    ];

    private static void CheckColony(GameDriver game)
    {
        var placed = game.Buildings.instantiatedBuildings
            .Where(building => building.progression is { IsPlaced: true })
            .ToList();
        var cells = placed
            .SelectMany(it => Footprint.Cells(it.config, GridController.GetTilePosition(it.Instance.tileId + 1)))
            .ToList();
        // Each placed building contributes all the cells of its footprint, so a shared cell makes
        // the distinct count smaller: footprints of 9 and 4 cells with one in common give 13 cells
        // but 12 distinct ones.
        Require(cells.Distinct().Count() == cells.Count, () => "Two buildings share a tile.");

        var shown = game.FindAll<BuildingView>().Count;
        // Views exist to be counted only while the colony scene is loaded, so elsewhere the
        // comparison is skipped.
        Require(SceneLoader.FindLoaded(SceneNames.Colony) is null || shown == placed.Count,
            () => $"{shown} buildings are shown, and {placed.Count} are placed.");
    }

    // The store logs a purchase that the player turned down as an error, which is no fault of the game's.
    private static bool IsFault(LogEntry entry) => entry.IsFailure
        ? !entry.Message.StartsWith("IAP failed: UserCancelled")
        : entry.Message.Contains("There is no sound");

    private static bool IsTaught(GameDriver game) => game.PlaysTutorials && new TutorialPlayer(game).IsBusy;

    /// <summary>
    /// Gives the first reason why the game is not at rest, or null when it is. The order matters:
    /// tutorials and popups come first because they can cause the later symptoms, and the tests of
    /// the bar need one to exist.
    /// </summary>
    private static string? Unrest(GameDriver game)
    {
        if (IsTaught(game))
            return "a tutorial is playing";
        if (game.Screens.Popups is [.., var popup])
            return $"{popup.Name} is open";
        if (ActiveHud.Bar is not { } bar)
            return "there is no HUD";
        if (bar.SortingPriority != ResourcesMenu.RestingPriority)
            return "the resource bar is still lifted";
        if (bar.IsAnyLocked)
            return "a counter is frozen";
        if (bar.IsAnyBehind)
            return "a counter does not show the wallet";
        // A visible bar is not enough: at least one HUD button must take a click. The hit test at
        // the middle of the screen names what may be in the way.
        if (!bar.IsVisible || game.FindAll<HudButton>(game.CanClick).Count == 0)
            return $"the HUD is hidden, or covered by {UiSystem.HitTest(Screen.Size / 2)}";
        if (Time.Scale != 1 || game.Buildings.userPlacingBuilding)
            return "time is stopped, or a building is still in hand";
        if (game.Rig.touchInputDetector is not { IsTouchEnabled: true, isDragLocked: false })
            return "the world does not answer the pointer";
        return game.Rig.currentCamera == game.Rig.touchInputDetector.DragTarget ? null : "the view cannot be dragged";
    }

    /// <summary>
    /// Prefers close and cancel buttons, and takes other clickable buttons outside the HUD only if
    /// there are none. Buttons on a world canvas are removed last, and if nothing is left, the
    /// click goes to a point 40% across and along the screen. Choosing at random keeps a button
    /// that leads nowhere from being pressed each time.
    /// </summary>
    private static Vector2 WayOut(GameDriver game, Random random)
    {
        var exits = game.FindAll<Panel>().Select(panel => panel.CloseButton)
            .Concat(game.FindAll<PlacingBar>().Select(bar => bar.CancelButton))
            .Where(game.CanClick)
            .ToList();
        if (exits.Count == 0)
            exits = game.FindAll<ButtonView>(button => game.CanClick(button) && !IsOfHud(button));
        exits.RemoveAll(button => button.Canvas is { IsInWorld: true });
        return exits.Count == 0 ? Screen.Size * 0.4f : exits[random.Next(exits.Count)].ScreenRect.Center;
    }

    private static bool IsOfHud(Widget widget) => widget.GetAbove<IResourceHud>() is not null;

    /// <summary>
    /// The complaint is a function because several of them read the first item of a list that is
    /// empty when the rule holds. Building the text up front would throw.
    /// </summary>
    private static void Require(bool holds, Func<string> complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint());
    }
}
