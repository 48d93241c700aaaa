using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.Tests.World.Drawing;

public class WorldFrameTests
{
    private readonly WorldFrame _frame = new();

    [Fact]
    public void BatchesWhatLooksAlikeAndSkipsWhatIsNotSeen()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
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
            node.Position = new Vector3(change == "move" ? i : 0);
            node.Tint = Color.White.Darken(change == "tint" ? i / 10f : 0);
            material.Fill = change == "material" ? i / 10f : 1;
            node.Active = change != "blink" || i % 2 == 0;
            Capture(app, frames: 60);
            stamps.Add(_frame.Still.Stamp);
        }

        Assert.NotEqual(stamps[0], Assert.Single(stamps.Skip(1).Distinct()));
        Assert.Equal(1, _frame.Moving.Instances.Length);
        Capture(app, frames: 900);
        Assert.Equal(1, _frame.Still.Count);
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

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.App.RunFrame();
        _frame.CaptureScenes(1280, 720);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(30, _frame.Translucent.Instances.Length);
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
