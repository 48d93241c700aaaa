/*
 * Plays a built colony through a game driver and checks how upgrades show on buildings: claiming,
 * previews, markers, arrows and seen width. Each test makes its own game at a chosen stage, acts
 * by clicks, by events raised on a building's dispatcher or by setting model levels directly, then
 * compares progression records with what the 3D model and the UI show. An upgrade's saved level
 * lives in the controller's upgradesInfo and its drawn level in the model's Tracks, so most checks
 * read both. Private helpers at the end answer screen questions by hit tests and ray casts.
 */
using Vadu.Art.Effects;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Construction;
using Vadu.Game.ColonyScreens.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Game.ExplorationScreens.Hangars;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Upgrades;

public sealed class BuildingUpgradesViewTests
{
    /// <summary>
    /// The cases differ in what triggers the claim once time is up. For "open menu" nothing is
    /// clicked: the menu was reported open beforehand, and that alone has to claim both upgrades.
    /// </summary>
    [Theory]
    [InlineData("marker")]
    [InlineData("building")]
    [InlineData("open menu")]
    public void Levels_that_an_architect_shortened_are_claimed_together_by(string way)
    {
        using var game = new GameDriver(Stage.Start);
        var building = game.ViewOf("SolarPanel");
        var tracks = building.controller.Instance.upgradesInfo[..2];
        game.Get<DirectorsController>().HireDirector("architect1");
        game.SetAmount(EResourceType.cash, 1_000_000);
        foreach (var track in tracks)
        {
            // Starting from level 2 fixes the result: the claim has to bring the drawn level to 3,
            // as checked at the end.
            track.upgradeLevel = 2;
            new UpgradeRules(building.controller).Start(track.upgradeId);
        }

        Assert.Equal(2, GreenParts(building));
        // Two upgrades run on the building, yet they share a single drone.
        Assert.Single(game.FindAll<DroneView>());
        building.buildingEventDispatcher.Raise(new UpgradesMenuOpenedEvent(way == "open menu"));
        // The longest remaining time is skipped, so the slower of the two upgrades is due as well
        // and one action can claim both.
        game.Skip(tracks.Max(track => building.controller.GetUpgradeStatus(track.upgradeId).remainingSeconds));
        if (way == "marker")
            game.Click(game.Find<UpgradeStatusView>().ReadyButton);
        else if (way == "building")
            game.ClickBuilding(building);

        Assert.All(tracks, track => Assert.False(track.IsUnderWay));
        Assert.Equal((3, 0), (building.Model.Tracks[0].Level, GreenParts(building)));
        Assert.Empty(game.FindAll<DroneView>());
    }

    /// <summary>
    /// At the start stage a next level exists, so the preview draws one level more and one green
    /// part. At the full stage there is none, so the drawn level stays and nothing turns green.
    /// </summary>
    [Theory]
    [InlineData(Stage.Start, 1)]
    [InlineData(Stage.Full, 0)]
    public void A_preview_shows_the_next_level_if_there_is_one_and_leaves_no_trace(Stage stage, int levelsAhead)
    {
        using var game = new GameDriver(stage);
        var building = game.ViewOf("SolarPanel");
        // The progression record and the drawn track are held side by side: a preview may move
        // only the drawn one, and the reset must bring it back to the record's level.
        var (track, parts) = (building.controller.Instance.upgradesInfo[0], building.Model.Tracks[0]);

        building.buildingEventDispatcher.Raise(new ToggleUpgradePreviewEvent(track, isFocusingUpgrade: true));
        Assert.Equal((track.upgradeLevel + levelsAhead, levelsAhead), (parts.Level, GreenParts(building)));

        building.buildingEventDispatcher.Raise<ResetUpgradePreviewEvent>();
        Assert.Equal((track.upgradeLevel, 0), (parts.Level, GreenParts(building)));
    }

    [Fact]
    public void A_garage_shows_its_finished_level_beside_the_rover_that_waits_to_be_claimed()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var rover = game.Rovers[0];
        // The garage is found through the building id in the rover's progression, so the rover's
        // marker and the upgrade's marker are sure to belong to the same building.
        var garage = game.BuildingViews.First(view =>
            view.controller.Instance.buildingId == rover.RoverProgression.buildingId);
        var track = garage.controller.Instance.upgradesInfo[^1];
        track.upgradeLevel = 2;
        game.SetAmount(EResourceType.cash, 1_000_000);
        Assert.True(new UpgradeRules(garage.controller).Start(track.upgradeId).IsDone);
        game.ReturnRover(rover, []);
        // One second more than the remaining time puts the clock past the end of the upgrade, so
        // it waits to be claimed.
        game.Skip(garage.controller.GetUpgradeStatus(track.upgradeId).remainingSeconds + 1);

        var gift = garage.Get<RoverBuildingCustomView>()!.CollectButton;
        var ready = garage.GetAllBelow<UpgradeStatusView>()[0].ReadyButton;
        // Both buttons must take a click before anything is measured.
        game.RunUntil(() => game.CanClick(ready) && game.CanClick(gift), 5, description: "both markers to show");

        // At every zoom both stand on the garage, one beside the other: neither's tip rises past the top of its roof
        // as the camera sees it, where it would point at the building behind, and each is seen against the garage,
        // not against the building beside.
        var (camera, model) = (game.Rig.Camera, garage.Model);
        // The roof point stays fixed in the world and is projected anew after each zoom, since its
        // place on the screen changes with the camera.
        var roof = garage.Center.WorldPosition + Vector3.UnitY * model.SeenOverMiddle(model.MiddleHeight);
        // Dragging the garage to the middle of the screen puts it under the point where the wheel
        // turns, so it stays in view while zooming.
        game.Drag(game.PointOn(garage), Screen.Size / 2);
        // The turns add up: 0, then 3, then -5 in all. The 5 notches after the loop bring the sum
        // back to 0 before the click.
        foreach (var notches in new[] { 0f, 3, -8 })
        {
            game.Wheel(Screen.Size / 2, notches);
            game.Run(1.5);
            var top = camera.WorldToScreen(roof).Y;
            foreach (var marker in garage.Center.GetAllBelow<WorldCanvas>())
            {
                // A marker with no shown area or no opacity is not on the screen, so it has no
                // place to check.
                if (marker.ShownArea is not { } shown || marker.Root.Opacity <= 0)
                    continue;
                // The allowance shrinks and grows with the marker: at a scale of 0.5 it is half
                // the spacing.
                var room = UiSystem.MarkerSpacing * marker.Root.Scale.X;
                Assert.True(shown.Y <= top + room, $"at {notches} notches {marker} at {shown} is over the roof, {top}");
                var tip = new Vector2(marker.Root.Position.X, marker.Root.Position.Y - 2);
                Assert.True(IsSeenAgainst(model, camera, tip), $"at {notches} notches {marker} points past it: {tip}");
            }

            // Where the garage is narrower than the two, they overlap, the farther one behind, and still take a
            // click where each shows.
            Assert.True(ShowsToTheClick(ready) && ShowsToTheClick(gift), $"at {notches} notches");
        }

        game.Wheel(Screen.Size / 2, 5);
        game.Run(1.5);
        // Claiming the level must not claim the rover too: its drops stay ready and its button
        // still takes a click.
        game.Click(ready);
        Assert.False(track.IsUnderWay);
        Assert.True(rover.IsReadyToClaim && game.CanClick(gift));
    }

    // The arrow over the part that a focused upgrade would add stands in the open on every building: on
    // the screen, and clear of the building's menu and of the HUD; the dim behind a menu is no cover.
    [Fact]
    public void The_arrow_over_a_previewed_part_is_in_view_on_every_building()
    {
        using var game = new GameDriver(Stage.Mid);
        // Failures are gathered rather than asserted at once, so one run names every hidden arrow.
        // The count of shown arrows guards against passing with nothing to look at.
        var (shown, hidden) = (0, new List<string>());
        foreach (var building in game.BuildingViews.ToList())
        {
            game.ClickBuilding(building);
            foreach (var track in building.controller.Instance.upgradesInfo)
            {
                building.buildingEventDispatcher.Raise(new ToggleUpgradePreviewEvent(track, isFocusingUpgrade: true));
                // The arrow's screen point depends on the camera, so it is read only after the
                // camera has come to rest.
                game.RunUntil(() => !game.Rig.Camera.IsBlending);
                // A track whose preview brings up no arrow is passed over and does not count as
                // shown.
                if (building.GetAllBelow<PartPointer>() is [var pointer])
                {
                    shown++;
                    var point = game.Rig.Camera.WorldToScreen(pointer.WorldPosition);
                    if (!Screen.Bounds.Contains(point) || Covers(UiSystem.HitTest(point)))
                        hidden.Add($"{track.upgradeId} at {point} under {UiSystem.HitTest(point)}");
                }

                // Focus is dropped before the next track, so that its arrow is the only one found.
                building.buildingEventDispatcher.Raise(new ToggleUpgradePreviewEvent(track, isFocusingUpgrade: false));
            }

            // An open panel would cover the next building and take its click.
            if (game.Screens.PopupCount > 0)
                game.ClosePanel();
        }

        Assert.True(shown > 10, $"{shown} arrows shown");
        Assert.Empty(hidden);
    }

    [Fact]
    public void A_buildings_markers_know_how_wide_it_is_seen_after_a_level_comes_or_goes()
    {
        using var game = new GameDriver(Stage.Full);
        var changed = 0;
        foreach (var view in game.BuildingViews)
        {
            var (model, overlay) = (view.Model, view.GetAllBelow<BuildingOverlay>().FirstOrDefault());
            if (overlay is null || model.Tracks.Count == 0)
                continue;

            var levels = model.Tracks.Select(track => track.Level).ToArray();
            var before = overlay.Across;
            // Each track jumps to an end of its range: one at its last level drops to 0, any other
            // goes to the last. With three levels, 3 becomes 0 and 2 becomes 3.
            foreach (var track in model.Tracks)
                track.SetLevel(track.Level == track.LevelCount ? 0 : track.LevelCount);
            // The width is worked out afresh at the overlay's height. No frame runs in between, so
            // the overlay must already know of the change when the levels are set.
            var seen = model.SeenAcross(overlay.Position.Y);
            if (seen != before)
                changed++;
            Assert.Equal(seen, overlay.Across);

            // Putting the saved levels back tests the change in the other direction and leaves the
            // colony as it was for the next building.
            for (var i = 0; i < levels.Length; i++)
                model.Tracks[i].SetLevel(levels[i]);
            Assert.Equal(before, overlay.Across);
        }

        // Else the colony has no building whose width its levels change, and this shows nothing.
        Assert.True(changed > 0);
    }

    // Whether a press somewhere along the middle of a marker's button is its own.
    private static bool ShowsToTheClick(Widget button)
    {
        // Nine points are tried at a tenth to nine tenths of the width: for a button from 100 to
        // 200, at 110, 120 and so on to 190. One hit on the button or a widget inside it is
        // enough, so a partly covered button passes.
        var rect = button.ScreenRect;
        return Enumerable.Range(1, 9).Any(i =>
            UiSystem.HitTest(new Vector2(float.Lerp(rect.X, rect.Right, i / 10f), rect.Center.Y)) is { } hit &&
            hit.IsWithin(button));
    }

    // Whether the camera sees a building at a point of the screen: the ray through it meets one of its triangles.
    private static bool IsSeenAgainst(Node building, Camera camera, Vector2 point)
    {
        var ray = camera.ScreenToRay(point);
        foreach (var node in building.GetAllBelow<MeshNode>())
        {
            var vertices = node.Mesh.Vertices;
            var indices = node.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                // Vertices are stored in the mesh's own space, so they are moved into the world,
                // where the ray is.
                var a = Vector3.Transform(vertices[indices[i]].Position, node.WorldMatrix);
                var (ab, ac) = (Vector3.Transform(vertices[indices[i + 1]].Position, node.WorldMatrix) - a,
                    Vector3.Transform(vertices[indices[i + 2]].Position, node.WorldMatrix) - a);
                var across = Vector3.Cross(ray.Direction, ac);
                var det = Vector3.Dot(ab, across);
                // A determinant near zero means the ray runs along the triangle's plane, and
                // dividing by it would give useless numbers.
                if (MathF.Abs(det) < 1e-6f)
                    continue;

                var from = ray.Origin - a;
                var u = Vector3.Dot(from, across) / det;
                var v = Vector3.Dot(ray.Direction, Vector3.Cross(from, ab)) / det;
                // u and v are the shares of the two edges that lead from a to the hit point.
                // Shares of 0.25 and 0.5 lie inside; 0.7 and 0.6 sum to 1.3 and lie beyond the
                // third edge. Dividing by the signed determinant lets triangles facing either way
                // count.
                if (u >= 0 && v >= 0 && u + v <= 1)
                    return true;
            }
        }

        return false;
    }

    // What lies over a point in the world, but for the dim behind a menu, which takes the click beside it.
    private static bool Covers(Widget? hit) => hit is not null && !(hit.Parent is Panel panel && hit != panel.Frame);

    /// <summary>
    /// Counts meshes drawn with an overlay, which both a running upgrade and a preview put on the
    /// parts they add.
    /// </summary>
    private static int GreenParts(BuildingView building) =>
        building.Model.GetAllBelow<MeshNode>().Count(part => part.Overlay is not null);
}
