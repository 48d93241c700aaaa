/*
 * Advances animators and particles through simulated time on an EngineDriver, then checks the
 * outcome. Each test builds its own driver, so no state carries over.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Engine.Tests.World;

public class AnimationTests
{
    [Fact]
    public void ASlowFrameLosesNeitherEventsNorTheLastPose()
    {
        using var app = new EngineDriver();
        List<string> events = [];
        var posed = 0f;
        // The later event is registered first, so the expected order must come from event times.
        var land = new AnimatorState("Land", seconds => posed = seconds) { Seconds = 2, Next = "Idle" }
            .At(2, () => events.Add("down"))
            .At(0.5f, () => events.Add("legs"));
        var animator = app.Add(new Node()).Attach(new Animator(new AnimatorState("Idle"), land));

        animator.SetTrigger("Land");
        // One 5-second step overshoots the 2-second state, yet the pose must end at exactly 2
        // before Next takes over.
        app.Step(1, secondsEach: 5);

        Assert.Equal(["legs", "down"], events);
        Assert.Equal((2, "Idle"), (posed, animator.State.Name));
    }

    [Fact]
    public void TriggersFollowTheirRoutesAndDoNotRestartALoop()
    {
        using var app = new EngineDriver();
        var beats = 0;
        var drill = new AnimatorState("Drill") { Seconds = 1, Loops = true }.At(0.9f, () => beats++);
        var animator = app.Add(new Node()).Attach(new Animator(new("Idle"), new("Moving"), drill));
        animator.Route("StopDrill", to: "Idle", from: "Drill");

        animator.SetTrigger("Moving");
        // Ignored while in Moving, because the route leaves from Drill.
        animator.SetTrigger("StopDrill");
        Assert.Equal("Moving", animator.State.Name);

        // Restarting on each 0.5 s trigger would never reach 0.9; 3 s uninterrupted gives beats at
        // 0.9, 1.9 and 2.9.
        for (var i = 0; i < 6; i++)
        {
            animator.SetTrigger("Drill");
            app.Run(0.5);
        }

        animator.SetTrigger("StopDrill");
        Assert.Equal((3, "Idle"), (beats, animator.State.Name));
    }

    [Fact]
    public void ParticlesDieOutAndALongGapBringsNoFlood()
    {
        using var app = new EngineDriver();
        var smoke = app.Add(new ParticleSystem(new ParticleEffect(Flats.Glow) { Burst = 5, Rate = 10 }));
        app.Run(0.5);
        // Burst of 5 plus 10 per second over 0.5 s.
        Assert.Equal(10, smoke.Count);

        // Emitting for the whole gap would add 6000 particles.
        app.Step(1, secondsEach: 600);
        Assert.InRange(smoke.Count, 1, 11);

        smoke.Stop();
        app.Run(1.1);
        Assert.False(smoke.IsPlaying);
    }
}
