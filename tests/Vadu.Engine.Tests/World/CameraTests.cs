/*
 * Checks how a camera maps between world and screen, and how it takes its picture from the virtual
 * camera with the highest priority. Both tests put a real Camera in an EngineDriver, and running
 * the driver's frames makes the virtual cameras drive it.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Engine.Tests.World;

public class CameraTests
{
    [Fact]
    public void AGroundPointIsFoundAgainUnderItsScreenPosition()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera { Position = new Vector3(300, 0, -80), OrthographicSize = 120 });
        var point = new Vector3(390, 0, -60);

        var onScreen = camera.WorldToScreen(point);

        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2);
        // A ray that misses the ground counts as the origin, some 395 units from the point, so a
        // miss fails the range as well.
        Assert.InRange(Vector3.Distance(point, camera.ScreenToRay(onScreen).OnGround() ?? default), 0, 0.01f);
        var drawn = Vector3.Transform(point, camera.View.Projection(Screen.Width / Screen.Height)).AsVector2();
        Assert.InRange(Vector2.Distance(onScreen, (drawn + Vector2.One) / 2 * Screen.Size), 0, 0.1f);
    }

    [Fact]
    public void BlendsToTheHighestPriorityAndKeepsTheFormerOnAirMeanwhile()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var subject = app.Add(new Node { Position = new Vector3(100, 0, 0) });
        var main = app.Add(new VirtualCamera { Priority = 100, OrthographicSize = 300 });
        var close = app.Add(new VirtualCamera { Follow = subject, OrthographicSize = 100, BlendSeconds = 1 });
        app.Step();
        Assert.Equal(300, camera.OrthographicSize);

        (main.Priority, close.Priority) = (0, 100);
        app.Run(0.5);
        // Half of the one-second blend from 300 to 100 has passed, so the size is near 200 and
        // both virtual cameras are still on air.
        Assert.InRange(camera.OrthographicSize, 150, 250);
        Assert.True(main.IsOnAir && close.IsOnAir);

        close.ScreenOffset = new Vector2(-500, 0);
        app.Run(0.6);
        Assert.False(main.IsOnAir);
        // The offset set in mid-blend counts in full once the blend is over.
        Assert.Equal(Screen.Width / 2 - 500, camera.WorldToScreen(subject.Position).X, 0.1f);

        close.Active = false;
        app.Run(1);
        Assert.Equal(300, camera.OrthographicSize);
    }
}
