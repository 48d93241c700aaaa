/*
 * Checks picking by ray and the reports of a trigger box. Place gives a node a 20-unit box
 * collider at a depth along Z, and the tests then move, turn or switch nodes and ask again.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Engine.Tests.World;

public class PhysicsTests
{
    [Fact]
    public void APickTakesTheNearestThatHasTheTypeAndTheLayer()
    {
        using var app = new EngineDriver();
        var far = Place(app, new Target(), z: 300);
        var near = Place(app, new Target(), z: 200, Layers.Interactable);
        // Nearer than both targets but of another type, so the pick must look past it; the target
        // at -100 lies behind the ray.
        Place(app, new Node(), z: 100);
        Place(app, new Target(), z: -100);
        var ray = new Ray(default, Vector3.UnitZ);

        Assert.Same(near, Physics.Pick<Target>(ray));
        Assert.Same(far, Physics.Pick<Target>(ray, Layers.Default));
        near.Active = false;
        Assert.Same(far, Physics.Pick<Target>(ray));

        // The box reaches 10 to the side, so a ray at 12 misses it. Turned by 45 degrees its
        // corner reaches about 14.1, and the same ray hits.
        var beside = ray with { Origin = new Vector3(12, 0, 0) };
        Assert.Null(Physics.Pick<Target>(beside));
        far.Angles = new Vector3(0, 45, 0);
        Assert.Same(far, Physics.Pick<Target>(beside));
    }

    [Fact]
    public void ATriggerReportsLeavingBeforeEnteringAndStartsAfreshWhenSwitchedOn()
    {
        using var app = new EngineDriver();
        Place(app, new Node("a"), z: 0);
        Place(app, new Node("b"), z: 100);
        var trigger = app.Add(new Node()).Attach(new TriggerBox(Vector3.One));
        List<string> reports = [];
        trigger.Entered += other => reports.Add($"+{other.Node.Name}");
        trigger.Exited += other => reports.Add($"-{other.Node.Name}");

        app.Run(0.1);
        trigger.Node.Position = new Vector3(0, 0, 100);
        app.Run(0.1);
        // Switching off reports no exit, but it forgets who is inside, so b is reported as
        // entering a second time.
        trigger.Enabled = false;
        trigger.Enabled = true;
        app.Run(0.1);

        Assert.Equal(["+a", "-a", "+b", "+b"], reports);
    }

    private static Node Place(EngineDriver app, Node node, float z, Layers layer = Layers.Default)
    {
        node.Position = new Vector3(0, 0, z);
        node.Attach(new BoxCollider(Vector3.Zero, new Vector3(20), layer));
        return app.Add(node);
    }

    private sealed class Target : Node;
}
