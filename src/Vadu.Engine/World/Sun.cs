namespace Vadu.Engine.World;

/// <summary>The light in which a camera sees the world.</summary>
/// <param name="Direction">The unit vector towards the sun.</param>
/// <param name="Light">What a white, level face looks like in the sun.</param>
/// <param name="Shade">What it looks like in the shade.</param>
public sealed record Sun(Vector3 Direction, Color Light, Color Shade)
{
    /// <summary>A warm afternoon with violet shade, from the left of the usual view.</summary>
    public static Sun Day { get; } = new(
        Vector3.Normalize(new Vector3(-0.61f, 0.75f, 0.22f)),
        new Color(1.03f, 1.01f, 0.98f),
        new Color(0.66f, 0.64f, 0.84f));

    /// <summary>Shadows need a ground; a scene in space goes without.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>The way from a point at some height to its shadow on the ground.</summary>
    internal Vector3 Fall(float height) => Direction * (-MathF.Max(height, 0) / MathF.Max(Direction.Y, 0.2f));
}
