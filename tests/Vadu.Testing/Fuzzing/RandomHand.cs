/*
 * Turns random draws into mouse input at screen points, on widgets or on colliders in the world.
 * Targets come from one Curiosity, whose counts cover both, so kinds that were seldom tried are
 * favoured. Moves that find no target fall back on a simpler one: a widget click on a world click,
 * that on a random point, and looking around on the wheel.
 */
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Input;

namespace Vadu.Testing.Fuzzing;

/// <summary>What the <see cref="RandomPlayer"/> does with the mouse. Each move gives its line for the report.</summary>
internal sealed class RandomHand(GameDriver game, Random random)
{
    private readonly Curiosity _curiosity = new(random);
    private readonly TutorialPlayer _pupil = new(game);

    public string ClickWidget(int times)
    {
        // During a tutorial three clicks in four follow its cue. The fourth goes elsewhere, to try
        // what a player does who ignores it.
        if (game.PlaysTutorials && random.Next(4) > 0 && _pupil.Invitation() is { } cue)
            return Click("where the tutorial points", cue, times);

        var widgets = game.FindAll<Widget>(widget => widget is IClickHandler && IsInReach(widget));
        if (_curiosity.Choose(widgets, widget => widget) is not { } chosen)
            return ClickWorld(times);

        var what = Curiosity.KindOf(chosen);
        // A widget scrolled out of sight is brought into view first, and a step lets the list move
        // before its centre is read below.
        if (!game.CanClick(chosen))
        {
            chosen.GetAbove<ScrollView>()?.ScrollTo(chosen);
            game.Step();
        }

        return Click(what, chosen.ScreenRect.Center, times);
    }

    public string ClickWorld(int times)
    {
        var (name, point) = WorldTarget();
        return Click(name, point, times);
    }

    public string ClickAnywhere() => Click("anywhere", AnyPoint(), times: 1);

    public string Drag()
    {
        var from = random.Next(2) == 0 ? AnyPoint() : WorldTarget().Point;
        // Ends 30% of the way to a second random point, which keeps most drags short.
        game.Drag(from, Vector2.Lerp(from, AnyPoint(), 0.3f), frames: 4);
        return $"drag from {from}";
    }

    public string Hold()
    {
        var (name, point) = WorldTarget();
        // Lasts from nothing to one and a half times HoldSeconds, so about two in three are
        // released before the hold counts.
        game.Hold(point, random.NextDouble() * 1.5 * TouchInputDetector.HoldSeconds);
        return $"hold {name}";
    }

    public string Wheel()
    {
        game.Wheel(AnyPoint(), random.Next(-5, 6));
        return "wheel";
    }

    /// <summary>Drags the view towards something that may lie far outside it.</summary>
    public string LookAround()
    {
        if (Camera.Main is not { } camera || Choose(game.FindAll<BoxCollider>()) is not { } target)
            return Wheel();

        var middle = Screen.Size / 2;
        // The offset is clamped to half the screen, so that a far target still gives a drag within
        // the window. In a window 1280 wide, a target at x 2000 is 1360 off the middle, clamped to
        // 640, and the pointer goes from 928 to 352. Dragging away from the target brings it
        // closer.
        var way = Vector2.Clamp(camera.WorldToScreen(target.WorldBounds.Center) - middle, -middle, middle);
        game.Drag(middle + way * 0.45f, middle - way * 0.45f, frames: 4);
        return $"look towards {target.Node.Name}";
    }

    /// <summary>
    /// Counts a widget that is out of sight in a list, as long as the list can scroll and can
    /// itself be clicked.
    /// </summary>
    private bool IsInReach(Widget widget) =>
        game.CanClick(widget) ||
        (widget.AcceptsPointer && widget.GetAbove<ScrollView>() is { CanScroll: true } list && game.CanClick(list));

    private string Click(string what, Vector2 point, int times)
    {
        game.Click(point);
        for (var i = 1; i < times; i++)
        {
            // Waits 0 to 7 steps between clicks, so that a second one may land before the first
            // has taken effect.
            game.Step(random.Next(8));
            game.Click(point);
        }

        return $"{times} x click {what} at {point}";
    }

    private (string Name, Vector2 Point) WorldTarget()
    {
        if (Camera.Main is not { } camera)
            return ("anywhere", AnyPoint());

        // Only the centre has to be on screen. Something may still cover it, so the name tells
        // what was aimed at, not what was hit.
        var inView = game.FindAll<BoxCollider>(collider => Screen.Bounds.Contains(PointOn(collider)));
        return Choose(inView) is { } target ? (target.Node.Name, PointOn(target)) : ("the ground", AnyPoint());

        Vector2 PointOn(BoxCollider collider) => camera.WorldToScreen(collider.WorldBounds.Center);
    }

    private BoxCollider? Choose(List<BoxCollider> colliders) => _curiosity.Choose(colliders, it => it.Node);

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
