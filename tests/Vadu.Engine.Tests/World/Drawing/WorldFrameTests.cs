/*
 * Checks how a WorldFrame sorts bodies into Still, the kept picture of what has settled, Moving,
 * for what changed lately, and Translucent. Still.Stamp must change when the kept picture does and
 * hold otherwise, since a new stamp stands for a redraw. Most tests go through Capture, which
 * steps the app and then captures the same frame object, so bodies settle over repeated calls.
 * Squares and the local helpers of the random test read the queues back as plain values to compare
 * with the scene.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.Tests.World.Drawing;

public class WorldFrameTests
{
    /// <summary>
    /// Keeps its state between captures, which is what these tests are about; xUnit creates the
    /// class anew for each test case, so no picture leaks from one case to the next.
    /// </summary>
    private readonly WorldFrame _frame = new();

    [Fact]
    public void BatchesWhatLooksAlikeAndSkipsWhatIsNotSeen()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        // The squares at 0 and 20 share a batch although a disc was added between them. Of the
        // discs only the one at 10 counts as still: 900 is out of view, one is inactive and the
        // half-transparent one goes to Translucent.
        foreach (var (mesh, x) in new[] { (Flats.Square, 0), (Flats.Disc, 10), (Flats.Square, 20), (Flats.Disc, 900) })
            app.Add(new MeshNode(mesh) { Position = new Vector3(x, 0, 0) });
        app.Add(new MeshNode(Flats.Disc) { Active = false });
        app.Add(new MeshNode(Flats.Disc) { Tint = Color.White.WithAlpha(0.5f) });

        Capture(app, frames: 30);
        var batches = _frame.Still.Within(WorldFrame.Seen, _frame.Projection).Batches.ToArray().OrderBy(b => b.Count);
        Assert.Equal([(Flats.Disc, 1), (Flats.Square, 2)], batches.Select(b => (b.Mesh, b.Count)));
        Assert.Equal(1, _frame.Translucent.Instances.Length);

        camera.CullingMask = Layers.None;
        Capture(app);
        Assert.True(_frame.IsEmpty);
    }

    /// <summary>
    /// A body that keeps changing should leave the kept picture at its first change and stay out
    /// while the changes go on. Six changes, 60 frames apart, may therefore cost one redraw and not
    /// six or twelve.
    /// </summary>
    [Theory]
    [InlineData("move")]
    [InlineData("tint")]
    [InlineData("material")]
    [InlineData("blink")]
    public void AChangeIsNeverHiddenByTheKeptPictureAndRepeatingItCostsNoRedraw(string change)
    {
        using var app = new EngineDriver();
        app.Add(new Camera());
        var material = new Material();
        var node = app.Add(new MeshNode(Flats.Square) { Material = material });
        app.Step(30);
        Capture(app);
        var stamps = new List<long> { _frame.Still.Stamp };

        for (var i = 1; i <= 6; i++)
        {
            // Only the property under test varies from round to round; the others are written
            // again with the same value. Blinking ends switched on, as round 6 is even, so one
            // moving instance is left to count.
            node.Position = new Vector3(change == "move" ? i : 0);
            node.Tint = Color.White.Darken(change == "tint" ? i / 10f : 0);
            material.Fill = change == "material" ? i / 10f : 1;
            node.Active = change != "blink" || i % 2 == 0;
            Capture(app, frames: 60);
            stamps.Add(_frame.Still.Stamp);
        }

        // The first change must give a new stamp, and the later five must keep it.
        Assert.NotEqual(stamps[0], Assert.Single(stamps.Skip(1).Distinct()));
        Assert.Equal(1, _frame.Moving.Instances.Length);
        // The body was still in Moving 60 frames after its last change, so it takes a longer quiet
        // time to bring it back into the kept picture.
        Capture(app, frames: 900);
        Assert.Equal(1, _frame.Still.Count);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("move parent")]
    [InlineData("re-parent")]
    [InlineData("material")]
    [InlineData("tint")]
    [InlineData("switch off")]
    [InlineData("switch parent off")]
    [InlineData("destroy")]
    [InlineData("layer")]
    public void ASettledBodyThatChangesIsDrawnAsItIsNowAndNowhereElse(string change)
    {
        using var app = new EngineDriver();
        app.Add(new Camera { CullingMask = Layers.Default });
        var (home, away) = (app.Add(new Node()), app.Add(new Node { Position = new Vector3(0, 0, 30) }));
        var material = new Material();
        var node = home.Add(new MeshNode(Flats.Square) { Position = new Vector3(10, 0, 0), Material = material });
        // A settled neighbour that the change to the square must not drop from the picture, except
        // when their common parent is switched off.
        home.Add(new MeshNode(Flats.Disc));
        Capture(app, frames: 30);
        Assert.Equal([(new Vector3(10, 0, 0), Color.White)], Squares());
        Assert.Equal(2, _frame.Still.Count);

        (Vector3 Place, Color Color)[] expected = change switch
        {
            "move" or "move parent" => [(new Vector3(15, 0, 0), Color.White)],
            "re-parent" => [(new Vector3(10, 0, 30), Color.White)],
            "material" or "tint" => [(new Vector3(10, 0, 0), Color.Black)],
            _ => [],
        };
        Action act = change switch
        {
            "move" => () => node.Position = new Vector3(15, 0, 0),
            "move parent" => () => home.Position = new Vector3(5, 0, 0),
            "re-parent" => () => node.SetParent(away),
            "material" => () => material.Color = Color.Black,
            "tint" => () => node.Tint = Color.Black,
            "switch off" => () => node.Active = false,
            "switch parent off" => () => home.Active = false,
            "destroy" => node.Destroy,
            _ => () => node.Layer = Layers.Environment,
        };
        act();
        // The first capture after the change must already be right; the 600 frames after it let
        // the body settle again, which must not bring back the old state.
        Capture(app);
        Assert.Equal(expected, Squares());
        Capture(app, frames: 600);
        Assert.Equal(expected, Squares());
        // Two bodies, less the square, plus the square again if it is still expected: 2 for a
        // move, 1 for a destroyed node. Switching off the parent takes the disc away too.
        Assert.Equal(change == "switch parent off" ? 0 : 2 - 1 + expected.Length, _frame.Still.Count);

        if (change != "re-parent")
            return;

        // The square must now follow its new parent alone: 10 across and 20 deep. Had it still
        // followed the old one, the move by 5 would show as 15.
        home.Position = new Vector3(5, 0, 0);
        away.Position = new Vector3(0, 0, 20);
        Capture(app);
        Assert.Equal([(new Vector3(10, 0, 20), Color.White)], Squares());
    }

    /// <summary>
    /// Compares the frame with a list worked out afresh from the node tree, over 3000 frames of
    /// random changes. The fixed seed makes a failure repeatable. The root at index 0 is never
    /// picked for a change, so there is always a live tree to hang nodes on.
    /// </summary>
    [Fact]
    public void WhateverChangesEveryBodyIsDrawnOnceAsItIsNow()
    {
        using var app = new EngineDriver();
        app.Add(new Camera { CullingMask = Layers.Default });
        var random = new Random(7);
        var materials = new[] { new Material(), new Material() };
        var nodes = new List<Node> { app.Add(new Node()) };
        for (var i = 0; i < 60; i++)
        {
            var parent = nodes[random.Next(nodes.Count)];
            nodes.Add(parent.Add(i % 4 == 0
                ? new Node()
                : new MeshNode(i % 3 == 0 ? Flats.Disc : Flats.Square) { Material = materials[i % 2] }));
        }

        var (settled, shown) = (0, 0);
        var kept = (Stamp: 0L, Bodies: "");
        for (var frame = 0; frame < 3000; frame++)
        {
            // Most frames change nothing, so that bodies settle between the changes.
            if (nodes.Count > 1 && random.Next(20) == 0)
                Change(nodes[1 + random.Next(nodes.Count - 1)]);
            Capture(app);
            var (expected, still) = (Expected(), string.Join('\n', Of(AllStill()).Order()));
            Assert.Equal(expected, Drawn());
            // If the still bodies differ from those of the frame before, the stamp must differ
            // too, or a picture drawn earlier would be shown again.
            Assert.True(still == kept.Bodies || _frame.Still.Stamp != kept.Stamp, "A kept picture is stale.");
            (settled, shown) = (settled + _frame.Still.Count, shown + expected.Length);
            kept = (_frame.Still.Stamp, still);
        }

        // Without the lower bound the test would also pass if nothing ever settled and all bodies
        // were drawn as moving.
        Assert.InRange(settled, shown / 3, shown);

        void Change(Node node)
        {
            var visual = node as MeshNode;
            // A roll whose guard fails goes on to the next case that fits. A 7 on a plain node
            // cannot tint, so it tries a new parent, and if that parent lies within the node it
            // switches the node on or off.
            switch (random.Next(20))
            {
                case < 6: node.Position = new Vector3(random.Next(-2, 3), 0, random.Next(-2, 3)); break;
                case < 9 when visual is not null: visual.Tint = Color.White.Darken(random.Next(3) / 4f); break;
                case < 12 when nodes[random.Next(nodes.Count)] is var parent && !parent.IsWithin(node):
                    node.SetParent(parent);
                    break;
                // Flips both bits, so a body on Default goes to Environment, which the camera does
                // not see, and the next time back again.
                case < 14 when visual is not null: visual.Layer ^= Layers.Environment | Layers.Default; break;
                case < 16 when visual is not null:
                    visual.Mesh = visual.Mesh == Flats.Disc ? Flats.Square : Flats.Disc;
                    break;
                case < 18: node.Active = !node.Active; break;
                case 18: materials[random.Next(2)].Color = Color.White.Darken(random.Next(3) / 4f); break;
                case 19:
                    node.Destroy();
                    // The nodes below went with the destroyed one, so they leave the list as well
                    // and are not changed or chosen as parents later.
                    nodes.RemoveAll(below => below.IsWithin(node));
                    break;
            }
        }

        string[] Expected() =>
        [
            .. nodes[0].GetAllBelow<MeshNode>()
                .Where(node => node.IsLive && node.Layer == Layers.Default)
                .Select(node => Describe(
                    node.Mesh, node.WorldMatrix, (node.Material ?? Material.Lit).Color * node.Tint))
                .Order(),
        ];

        // Duplicates are kept, so a body that is in both queues gives one line too many and fails.
        // Sorting makes the order of the batches irrelevant.
        string[] Drawn() => [.. Of(AllStill()).Concat(Of(_frame.Moving)).Order()];

        // Bounds of a billion units each way, so that no body is left out for lying outside the
        // view.
        DrawQueue AllStill() =>
            _frame.Still.Within(new Bounds(new Vector3(-1e9f), new Vector3(1e9f)), Matrix4x4.Identity);

        static List<string> Of(DrawQueue queue)
        {
            var found = new List<string>();
            foreach (var batch in queue.Batches)
            {
                foreach (var instance in queue.Instances.Slice(batch.First, batch.Count))
                {
                    var tint = instance.Tint;
                    found.Add(Describe(batch.Mesh, instance.Transform, new Color(tint.X, tint.Y, tint.Z, tint.W)));
                }
            }

            return found;
        }

        static string Describe(Mesh mesh, Matrix4x4 place, Color color) =>
            $"{(mesh == Flats.Disc ? "disc" : "square")} at {place.Translation} in {color}";
    }

    [Fact]
    public void AChangeThatIsUndoneBeforeTheNextFrameCostsNoRedraw()
    {
        using var app = new EngineDriver();
        app.Add(new Camera());
        var node = app.Add(new MeshNode(Flats.Square));
        Capture(app, frames: 30);
        var stamp = _frame.Still.Stamp;

        for (var i = 0; i < 3; i++)
        {
            node.Position = Vector3.One;
            // Reading the matrix while the node is displaced makes the move take effect before it
            // is undone, a harder case than two plain assignments.
            _ = node.WorldMatrix;
            node.Position = Vector3.Zero;
            // The layer is not put back, but the body stays on Default and so stays seen; that
            // must not cost a redraw either.
            node.Layer = Layers.Default | Layers.Environment;
            Capture(app, frames: 2);
        }

        Assert.Equal(stamp, _frame.Still.Stamp);
        Assert.Equal(1, _frame.Still.Count);
    }

    [Fact]
    public void ABodyThatAnotherFrameTookOverIsNotDrawnTwice()
    {
        using var app = new EngineDriver();
        app.Add(new Camera());
        var node = app.Add(new MeshNode(Flats.Square));
        Capture(app, frames: 30);
        var other = new WorldFrame();
        other.CaptureScenes(1280, 720);
        Assert.Equal(1, other.Still.Count);

        // The other frame has captured the settled body in between. If the first frame then missed
        // the move, its kept square at 0 would be listed beside the one at 5.
        node.Position = new Vector3(5, 0, 0);
        Capture(app);

        Assert.Equal([(new Vector3(5, 0, 0), Color.White)], Squares());
    }

    [Fact]
    public void WhatAnEarlierRunOfTheAppLeftIsNeverDrawn()
    {
        using var app = new EngineDriver();
        app.Add(new Camera());
        app.Add(new MeshNode(Flats.Square) { Position = new Vector3(10, 0, 0) });
        Capture(app, frames: 30);
        var stamp = _frame.Still.Stamp;

        // The frame object outlives the app's restart, so the square at 10 must go although its
        // node was never destroyed.
        app.NewProcess();
        app.Add(new Camera());
        app.Add(new MeshNode(Flats.Square) { Position = new Vector3(20, 0, 0) });
        Capture(app, frames: 30);

        Assert.Equal([(new Vector3(20, 0, 0), Color.White)], Squares());
        Assert.NotEqual(stamp, _frame.Still.Stamp);
    }

    /// <summary>
    /// Both frames are new and capture once, so stamps counted separately in each frame would come
    /// out equal. The two portraits differ only in their mesh.
    /// </summary>
    [Fact]
    public void NoTwoFramesOfDifferentThingsShareAStamp()
    {
        var view = Viewpoint.Framing([-Vector3.One, Vector3.One], Viewpoint.Diagonal, 1);
        var stamps = new[] { Flats.Square, Flats.Disc }.Select(mesh =>
        {
            var frame = new WorldFrame();
            frame.CapturePortrait(new MeshNode(mesh), view, 64, 64);
            return frame.Still.Stamp;
        });

        Assert.Equal(2, stamps.Distinct().Count());
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        using var app = new EngineDriver();
        app.Add(new Camera());
        app.Add(new VirtualCamera { Follow = app.Add(new MeshNode(Flats.Square) { Material = new Material() }) });
        app.Add(new LineNode { DashPeriod = 10 }).SetPoints(default, new Vector3(100, 0, 0));
        app.Add(new ParticleSystem(new ParticleEffect(Flats.Spark) { Burst = 20, Lifetime = 100 }));
        Capture(app, frames: 30);

        // The 30 frames before have let bodies settle and buffers grow. The counter covers this
        // thread only, so tests that run in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.App.RunFrame();
        _frame.CaptureScenes(1280, 720);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the quiet frame did draw: 20 sparks, which live long enough, and 10 dashes,
        // one for each 10 of the line's 100 units.
        Assert.Equal(30, _frame.Translucent.Instances.Length);
    }

    /// <summary>Where the squares are drawn, still or not, and in what colour.</summary>
    private (Vector3 Place, Color Color)[] Squares()
    {
        var still = _frame.Still.Within(WorldFrame.Seen, _frame.Projection);
        return [.. Of(still.Batches, still.Instances.ToArray()), .. Of(_frame.Moving.Batches, _frame.Moving.Instances)];

        // Fills a list instead of yielding, because an iterator cannot take spans as parameters.
        static IEnumerable<(Vector3, Color)> Of(ReadOnlySpan<Batch> batches, ReadOnlySpan<Instance> instances)
        {
            var found = new List<(Vector3, Color)>();
            foreach (var batch in batches)
            {
                if (batch.Mesh != Flats.Square)
                    continue;

                foreach (var instance in instances.Slice(batch.First, batch.Count))
                {
                    var tint = instance.Tint;
                    found.Add((instance.Transform.Translation, new Color(tint.X, tint.Y, tint.Z, tint.W)));
                }
            }

            return found;
        }
    }

    private void Capture(EngineDriver app, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            app.Step();
            _frame.CaptureScenes(1280, 720);
        }
    }
}
