/*
 * Offers the inspector fields of many types, with and without limits, a property and methods to
 * call. Drive and Launch leave a line in Calls, so a test can tell that they ran and with which
 * arguments; Ping only logs and Crash only throws.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Testing;

/// <summary>A node with one of each thing that the inspector can show.</summary>
[ExposeClass]
public sealed class InspectorSample(string name = "Probe") : Node(name)
{
    [ExposeField] public bool isLanded = true;
    [ExposeField] public string? callSign = "Pathfinder <b>1</b>";
    [ExposeField] public DayOfWeek launchDay = DayOfWeek.Friday;
    [ExposeField] public Vector2 cell = new(3, 4);
    [ExposeField] public Vector3 heading = new(1, 0.5f, -2);
    [ExposeField] public int samples = 12;
    [ExposeField(Min = 0, Max = 10, Shifter = true, ShifterValue = 5)] public int crew = 7;
    [ExposeField(Shifter = true)] public byte spares = 1;
    [ExposeField(Slider = true, Min = 0.1f, Max = 1)] public double thrust = 0.5;
    [ExposeField] public decimal budget = 19.99m;
    [ExposeField] public int? serial = 42;

    /// <summary>
    /// Only the attribute asks for read-only: the setter is public, so code can still change the
    /// value.
    /// </summary>
    [ExposeProperty(ReadOnly = true, AutoUpdateFrames = 3)]
    public long Odometer { get; set; } = 1200;

    public List<string> Calls { get; } = [];

    [ExposeMethod]
    public static void Ping() => Log.Info("Pong");

    [ExposeMethod(Args = [2, "north"])]
    public void Drive(float distance, string direction) => Calls.Add($"{distance} {direction}");

    [ExposeMethod(AutoCloseEditor = true)]
    public void Launch(DayOfWeek day) => Calls.Add($"{day}");

    /// <summary>
    /// With the default name the message is "Probe hit a boulder".
    /// </summary>
    [ExposeMethod]
    public void Crash() => throw new InvalidOperationException($"{Name} hit a boulder");
}
