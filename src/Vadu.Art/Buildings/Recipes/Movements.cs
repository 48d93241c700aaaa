namespace Vadu.Art.Buildings.Recipes;

/// <summary>How far a piece is from its rest: moved, turned in degrees, and grown by a share of its size.</summary>
internal readonly record struct Pose(Vector3 Shift = default, Vector3 Angles = default, Vector3 Swell = default);

/// <summary>The pose of a piece after so many seconds.</summary>
internal delegate Pose Movement(float seconds);

/// <summary>The idle motions that buildings share. Each repeats after its period, in seconds.</summary>
internal static class Movements
{
    /// <summary>About the upright axis. A negative period turns the other way.</summary>
    public static Movement Spin(float period) => time => new(Angles: new(0, Turns(time, period), 0));

    /// <summary>Like a wheel on a wall that faces the front, or one turned by the yaw.</summary>
    public static Movement Wheel(float period, float yaw = 0) => time => new(Angles: new(0, yaw, Turns(time, period)));

    /// <summary>Turns to and fro by these angles.</summary>
    public static Movement Sway(float period, float x = 0, float y = 0, float z = 0) =>
        time => new(Angles: new Vector3(x, y, z) * Wave(time, period));

    /// <summary>Travels to and fro by these distances.</summary>
    public static Movement Slide(float period, float x = 0, float y = 0, float z = 0) =>
        time => new(Shift: new Vector3(x, y, z) * Wave(time, period));

    public static Movement Pulse(float period, float share) =>
        time => new(Swell: new Vector3(share * Wave(time, period)));

    /// <summary>From -1 to 1 and back, starting at 0.</summary>
    public static float Wave(float time, float period) => float.SinPi(2 * time / period);

    /// <summary>From 0 to 1, again and again.</summary>
    public static float Cycle(float time, float period) => time / period % 1;

    /// <summary>Rests at 0, eases up to 1, rests there and eases back.</summary>
    public static float Stroke(float time, float period) =>
        Maths.SmoothStep(Maths.Clamp01(0.5f - float.CosPi(2 * time / period)));

    private static float Turns(float time, float period) => Cycle(time, period) * 360;
}
