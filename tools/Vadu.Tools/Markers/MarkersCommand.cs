using System.Diagnostics;
using System.Globalization;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.Crafting.Menu;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Testing;

namespace Vadu.Tools.Markers;

/// <summary>
/// Looks at every marker on a building of a saved colony, at every zoom notch and at pans that bring each building
/// under every part of the HUD and to each window edge, and prints each place where a marker stands over another
/// building or over nothing, meets another marker or the HUD, is gone while its building shows, or shows while its
/// building is off the screen.
/// </summary>
internal sealed class MarkersCommand : ICommand
{
    private static readonly (int Width, int Height)[] WindowSizes = [(1920, 1080), (1280, 720)];

    public string Usage => "markers [--save early|mid|full|start] [--size WxH] [--out DIR] [--settle FRAMES]";

    public string Summary => "Finds every marker that stands wrong, at every zoom and pan of the saved colonies.";

    public int Run(Arguments arguments)
    {
        Stage[] saves = arguments.Option("--save") is { } one
            ? [Enum.TryParse<Stage>(one, ignoreCase: true, out var stage) && Enum.IsDefined(stage)
                ? stage
                : throw new UsageException($"--save is one of {string.Join(", ", Enum.GetNames<Stage>())}.")]
            : [Stage.Early, Stage.Mid, Stage.Full, Stage.Start];
        (int Width, int Height)[] sizes = arguments.Option("--size") is { } asked
            ? [asked.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                ? (width, height)
                : throw new UsageException("--size is a width and a height, as in 1280x720.")]
            : WindowSizes;
        var settle = arguments.Option("--settle", 5);
        var folder = arguments.Option("--out");
        using var lines = folder is null ? null : OpenReport(folder);
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var save in saves)
        {
            List<Vector2> swept = [];
            foreach (var size in sizes)
            {
                // Windows of one shape give the game one screen, in its units, whatever their pixels: the same
                // faults again.
                Screen.Resize(size.Width, size.Height);
                if (swept.Contains(Screen.Size))
                {
                    Console.Error.WriteLine(
                        $"{save} at {size.Width}x{size.Height}: the same screen as a size before, {Screen.Size}");
                    continue;
                }

                swept.Add(Screen.Size);
                var clock = Stopwatch.StartNew();
                var sweep = new Sweep(save, size, settle, fault =>
                {
                    Console.WriteLine(fault.Line);
                    lines?.WriteLine(fault.Line);
                    var key = $"{save.ToString().ToLowerInvariant()} {size.Width}x{size.Height} {fault.Kind}";
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                });
                var looked = sweep.Run();
                Console.Error.WriteLine(
                    $"{save} at {size.Width}x{size.Height}: {looked} views in {clock.Elapsed.TotalSeconds:0} s, " +
                    $"{sweep.Settling.TotalSeconds:0} s settling, {sweep.Looking.TotalSeconds:0} s looking");
            }
        }

        var summary = counts.Count == 0
            ? ["No fault."]
            : counts.Select(count => $"{count.Key}: {count.Value}").Prepend("Faults:").ToList();
        foreach (var line in summary)
        {
            Console.WriteLine(line);
            lines?.WriteLine(line);
        }

        return counts.Count == 0 ? 0 : 1;
    }

    private static StreamWriter OpenReport(string folder)
    {
        Directory.CreateDirectory(folder);
        return new StreamWriter(Path.Combine(folder, "markers.txt"));
    }

    internal sealed record Fault(string Kind, string Line);

    // One save at one window size, from the closest zoom to the widest.
    private sealed class Sweep(Stage save, (int Width, int Height) size, int settle, Action<Fault> report)
    {
        // How far a screen point lies in from an edge to count as at it, and how far past it to count as just off.
        private const float EdgeBand = 120;
        private const float PastEdge = 160;

        // How finely a ray is stepped down from a marker's tip, and down the column under a faded marker's point.
        private const float RayStep = 4;

        private readonly List<Rect> _covers = [];
        private GameDriver _game = null!;
        private BuildingSight _sight = null!;
        private int _notch;
        private Vector3 _opening;
        private readonly Dictionary<BuildingView, Rect?> _onScreen = [];
        private List<(BuildingView Building, BuildingOverlay Marker, Rect Area)> _shown = [];
        private readonly Stopwatch _settling = new(), _looking = new();

        private Camera Camera => _game.Rig.Camera;

        /// <returns>How many views it looked at.</returns>
        public int Run()
        {
            using var game = _game = new GameDriver(save);
            Screen.Resize(size.Width, size.Height);
            _game.Step(2);
            _sight = new BuildingSight(_game.BuildingViews);
            // First the view that the colony opens on, which a reader can check in the window with no drag.
            _notch = -1;
            Settle();
            _opening = _game.Rig.touchInputDetector.DragTarget.WorldPosition;
            Look();
            var zoom = _game.Rig.Zoom;
            var notches = Notches(zoom);
            var looked = 1;
            List<Rect> targets = [];
            for (_notch = 0; _notch < notches.Count; _notch++)
            {
                zoom.Zoom = notches[_notch];
                Settle();
                targets.Clear();
                targets.AddRange(Targets());
                var buildings = _game.BuildingViews.Where(view => Markers(view).Any()).ToList();
                var visited = new HashSet<(BuildingView, int)>();
                var views = new HashSet<(int, int)>();
                foreach (var building in buildings)
                {
                    for (var t = 0; t < targets.Count; t++)
                    {
                        if (!visited.Add((building, t)))
                            continue;

                        // Where the view may go no farther, another building's pan may end on one already seen.
                        var focus = PanSoThat(building, targets[t].Center);
                        if (!views.Add(((int)MathF.Round(focus.X), (int)MathF.Round(focus.Z))))
                            continue;

                        Look();
                        looked++;
                        foreach (var other in buildings)
                        {
                            var point = Camera.WorldToScreen(Anchor(other));
                            for (var u = 0; u < targets.Count; u++)
                            {
                                if (targets[u].Contains(point))
                                    visited.Add((other, u));
                            }
                        }
                    }
                }
            }

            return looked;
        }

        // The zooms a wheel steps through from the closest to the widest, as the player's wheel does.
        private List<float> Notches(ZoomCameraView zoom)
        {
            zoom.Zoom = zoom.Limits.Min;
            Settle();
            _game.Wheel(Screen.Size / 2, -1);
            _game.Run(1);
            var notch = zoom.Zoom - zoom.Limits.Min;
            if (notch <= 0)
                throw new InvalidOperationException("A turn of the wheel did not zoom out.");

            List<float> zooms = [];
            for (var at = zoom.Limits.Min; at < zoom.Limits.Max - 0.5f; at += notch)
                zooms.Add(at);
            zooms.Add(zoom.Limits.Max);
            return zooms;
        }

        // Where a building's point should come to: under each part of the HUD, in the middle, and at each window edge,
        // just in and just off.
        private IEnumerable<Rect> Targets()
        {
            _covers.Clear();
            UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, _covers);
            var (width, height) = (Screen.Width, Screen.Height);
            yield return new Rect(width / 3, height / 3, width / 3, height / 3);
            foreach (var cover in _covers)
                yield return cover;

            yield return new Rect(0, height / 4, EdgeBand, height / 2);
            yield return new Rect(width - EdgeBand, height / 4, EdgeBand, height / 2);
            yield return new Rect(width / 4, 0, width / 2, EdgeBand);
            yield return new Rect(width / 4, height - EdgeBand, width / 2, EdgeBand);
            yield return new Rect(-PastEdge, height / 4, PastEdge, height / 2);
            yield return new Rect(width, height / 4, PastEdge, height / 2);
            yield return new Rect(width / 4, -PastEdge, width / 2, PastEdge);
            yield return new Rect(width / 4, height, width / 2, PastEdge);

            // Farther off, where a building's marker may still be near enough to be brought in along the edge.
            yield return new Rect(-3 * PastEdge, height / 4, 2 * PastEdge, height / 2);
            yield return new Rect(width + PastEdge, height / 4, 2 * PastEdge, height / 2);
            yield return new Rect(width / 4, -3 * PastEdge, width / 2, 2 * PastEdge);
            yield return new Rect(width / 4, height + PastEdge, width / 2, 2 * PastEdge);
        }

        private static IEnumerable<BuildingOverlay> Markers(BuildingView building) =>
            building.GetAllBelow<BuildingOverlay>();

        // The point the markers on a building stand on, or its middle where it has none.
        private static Vector3 Anchor(BuildingView building) =>
            Markers(building).FirstOrDefault()?.WorldPosition ?? building.Center.WorldPosition;

        // Drags the view, as the player's drag does, so that a building's point comes to a point of the screen, or
        // as near it as the view may go.
        private Vector3 PanSoThat(BuildingView building, Vector2 target)
        {
            var from = Camera.WorldToScreen(Anchor(building));
            var view = _game.Rig.touchInputDetector;
            var displacement = Ground(target) - Ground(from);
            view.DragTarget.WorldPosition = view.Boundaries.Clamp(view.DragTarget.WorldPosition - displacement);
            Settle();
            return view.DragTarget.WorldPosition;
        }

        private Vector3 Ground(Vector2 point)
        {
            var ray = Camera.ScreenToRay(point);
            return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        }

        public TimeSpan Settling => _settling.Elapsed;

        public TimeSpan Looking => _looking.Elapsed;

        private void Settle()
        {
            using var timing = Timing.Of(_settling);
            _game.RunUntil(() => !Camera.IsBlending);
            _game.Step(settle, 0.2);
        }

        // Where each building lies on the screen in this view, found once.
        private Rect? OnScreen(BuildingView building)
        {
            if (!_onScreen.TryGetValue(building, out var bounds))
                _onScreen[building] = bounds = _sight.OnScreen(Camera, building);
            return bounds;
        }

        private void Look()
        {
            using var timing = Timing.Of(_looking);
            _onScreen.Clear();
            _covers.Clear();
            UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, _covers);
            List<(BuildingView Building, BuildingOverlay Marker, Rect Area)> shown = [], faded = [];
            foreach (var building in _game.BuildingViews)
            {
                foreach (var marker in Markers(building))
                {
                    if (marker.ShownArea is { } area && marker.Root.Opacity > 0)
                        (BuildingSight.Visibility(marker) > 0 ? shown : faded).Add((building, marker, area));
                }
            }

            _shown = shown;
            foreach (var (building, marker, area) in faded)
                LookForGone(building, marker, area, shown);

            for (var i = 0; i < shown.Count; i++)
            {
                var (building, marker, area) = shown[i];
                LookUnder(building, marker, area);
                if (OnScreen(building) is { } seen && !seen.Overlaps(Screen.Bounds))
                {
                    Report("shown with its building off screen", Moved(marker), building, marker, area,
                        $"building {Show(seen)}{MadeWayFor(building, marker, area)}");
                }

                foreach (var cover in _covers)
                {
                    if (Meets(cover, area) is { } by)
                        Report("over the screen UI", null, building, marker, area, $"cover {Show(cover)} by {by}");
                }

                for (var j = i + 1; j < shown.Count; j++)
                {
                    var other = shown[j];
                    if (Meets(other.Area, area) is { } by)
                    {
                        Report("meets another marker", other.Building == building ? "on one building" : null,
                            building, marker, area,
                            $"{Describe(other.Building, other.Marker)} {Show(other.Area)} by {by}");
                    }
                }
            }
        }

        // How far two rectangles reach into each other across and up, where both are more than a rounding.
        private static string? Meets(Rect a, Rect b) =>
            a.Within(b) is { Width: > 1, Height: > 1 } both
                ? string.Create(CultureInfo.InvariantCulture, $"{both.Width:0}x{both.Height:0}")
                : null;

        // The first building the camera sees straight down from the tip is the marker's own.
        private void LookUnder(BuildingView building, BuildingOverlay marker, Rect area)
        {
            var tip = new Vector2(marker.Root.Position.X, marker.Root.Position.Y);
            for (var down = 0f; down <= area.Height; down += RayStep)
            {
                if (_sight.At(Camera, tip - new Vector2(0, down)) is not var (seen, _))
                    continue;

                if (seen != building)
                {
                    Report("over another building", Moved(marker), building, marker, area,
                        $"over {Kind(seen)} at {down:0} below tip{MadeWayFor(building, marker, area)}");
                }

                return;
            }

            Report("over no building", Moved(marker), building, marker, area,
                $"tip {tip.X:0},{tip.Y:0}{MadeWayFor(building, marker, area)}");
        }

        // Which way the marker went from its point to make way for another or for the screen UI, if it did.
        private string Moved(BuildingOverlay marker)
        {
            var way = new Vector2(marker.Root.Position.X, marker.Root.Position.Y) -
                Camera.WorldToScreen(marker.WorldPosition);
            if (way.Length() < 1)
                return "at its point";

            return MathF.Abs(way.Y) >= MathF.Abs(way.X) ? way.Y > 0 ? "risen" : "lowered" : "aside";
        }

        // What a marker that moved would meet where it stood at its point: the screen UI, the window's edge, or other
        // markers, the nearer of which it makes way for.
        private string MadeWayFor(BuildingView building, BuildingOverlay marker, Rect area)
        {
            var way = new Vector2(marker.Root.Position.X, marker.Root.Position.Y) -
                Camera.WorldToScreen(marker.WorldPosition);
            if (way.Length() < 1)
                return "";

            var place = area with { X = area.X - way.X, Y = area.Y - way.Y };
            List<string> met = [.. _covers.Where(cover => Meets(cover, place) is not null).Select(c => Show(c))];
            if (!Screen.Bounds.Inflate(2).Contains(place.Min) || !Screen.Bounds.Inflate(2).Contains(place.Max))
                met.Add("the window's edge");
            met.AddRange(_shown
                .Where(other => other.Marker != marker && Meets(other.Area, place) is not null)
                .Select(other => other.Building == building
                    ? $"its own {other.Marker.GetType().Name}"
                    : $"{Kind(other.Building)}'s marker"));
            return met.Count > 0 ? $"; at its point it would meet {string.Join(", ", met)}" : "";
        }

        // A marker whose content shows, faded while at least its own height of its building is seen clear of the
        // screen UI in the column under its point.
        private void LookForGone(
            BuildingView building, BuildingOverlay marker, Rect area, List<(BuildingView, BuildingOverlay, Rect)> shown)
        {
            if (_sight.Around(Camera, building) is not { } bounds)
                return;

            var point = Camera.WorldToScreen(marker.WorldPosition);
            var seen = 0f;
            for (var y = MathF.Min(point.Y, bounds.Top); y >= bounds.Y && seen < area.Height; y -= RayStep)
            {
                var at = new Vector2(point.X, y);
                if (Screen.Bounds.Contains(at) && !_covers.Any(cover => cover.Contains(at)) &&
                    _sight.At(Camera, at)?.Building == building)
                {
                    seen += RayStep;
                }
            }

            if (seen < area.Height)
                return;

            // Where it stands faded: what it would meet there tells why it gave way.
            List<string> why = [];
            if (_covers.Any(cover => Meets(cover, area) is not null))
                why.Add("under the screen UI");
            if (!Screen.Bounds.Inflate(2).Contains(area.Min) || !Screen.Bounds.Inflate(2).Contains(area.Max))
                why.Add("past the window's edge");
            if (shown.Any(other => Meets(other.Item3, area) is not null))
                why.Add("among other markers");
            var reason = why.Count > 0 ? string.Join(" and ", why) : "in the clear";
            var covers = string.Join(", ", _covers.Where(cover => Meets(cover, area) is not null).Select(c => Show(c)));
            Report("gone while its building shows", reason, building, marker, area,
                $"{seen:0} of it seen below" + (covers.Length > 0 ? $"; it meets {covers}" : ""));
        }

        private void Report(
            string kind, string? how, BuildingView building, BuildingOverlay marker, Rect area, string detail)
        {
            kind = how is null ? kind : $"{kind}, {how}";
            var focus = _game.Rig.touchInputDetector.DragTarget.WorldPosition;
            var line = string.Create(
                CultureInfo.InvariantCulture,
                $"{save.ToString().ToLowerInvariant()} {size.Width}x{size.Height} " +
                $"{(_notch < 0 ? "opening view" : $"notch {_notch}")} zoom {_game.Rig.Zoom.Zoom:0} " +
                $"pan {focus.X:0},{focus.Z:0}: {Describe(building, marker)} {kind}; " +
                $"marker {Show(area)} at point {Show(Camera.WorldToScreen(marker.WorldPosition))}; {detail}; " +
                $"in the window, drag {Show(DragFromOpening(focus))} px from the opening view");
            report(new Fault(kind, line));
        }

        // The drag in the window's pixels, right and down, that brings the opening view, zoomed to this notch about the
        // middle of the window, to this one: it carries the ground under the opening view's focus to where it is now.
        private Vector2 DragFromOpening(Vector3 focus)
        {
            var way = Camera.WorldToScreen(_opening) - Camera.WorldToScreen(focus);
            return new Vector2(way.X, -way.Y) * Screen.PixelsPerUnit;
        }

        // What the marker shows: its words, and what a store or a workshop holds.
        private string Describe(BuildingView building, BuildingOverlay marker)
        {
            var words = marker.Root.GetAllBelow<Label>()
                .Where(label => label.IsVisible && label.Text.Length > 0)
                .Select(label => label.Text);
            var text = string.Join(" ", words);
            var state = marker switch
            {
                ProductionView store => string.Create(
                    CultureInfo.InvariantCulture, $" stock {store.Stock.TotalFill * 100:0}%"),
                CraftingStatusBubbleView workshop => $" {workshop.Status}",
                SpaceshipNotificationView lander => $" {lander.Status}",
                _ => "",
            };
            return $"{Kind(building)}'s {marker.GetType().Name}{state}" + (text.Length > 0 ? $" \"{text}\"" : "");
        }

        // The building's kind, and where there are more of the kind, which one by its place in the grid.
        private string Kind(BuildingView building) =>
            _game.BuildingViews.Count(view => view.BuildingConfig == building.BuildingConfig) > 1
                ? $"{building.BuildingConfig.buildingNameId}@{Plot(building)}"
                : building.BuildingConfig.buildingNameId;

        private static string Plot(BuildingView building) => string.Create(
            CultureInfo.InvariantCulture, $"{building.Center.WorldPosition.X:0},{building.Center.WorldPosition.Z:0}");

        private static string Show(Vector2 point) =>
            string.Create(CultureInfo.InvariantCulture, $"{point.X:0},{point.Y:0}");

        private static string Show(Rect rect) => string.Create(
            CultureInfo.InvariantCulture, $"[{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}]");
    }

    private readonly struct Timing(Stopwatch watch) : IDisposable
    {
        public static Timing Of(Stopwatch watch)
        {
            watch.Start();
            return new Timing(watch);
        }

        public void Dispose() => watch.Stop();
    }
}
