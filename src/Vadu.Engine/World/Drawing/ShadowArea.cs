namespace Vadu.Engine.World.Drawing;

/// <summary>The square of ground that the shadow maps cover. It is roomy, so that it seldom has to move.</summary>
/// <param name="Center">Along the right and the forward of a view turned by <paramref name="Yaw"/>.</param>
public readonly record struct ShadowArea(Vector2 Center, float HalfSize, float Yaw)
{
    /// <summary>How far above and below the ground the maps reach.</summary>
    public const float Height = 800;

    private const float SizeStep = 1.25f;
    private const float Room = 1.12f;

    // The centre moves by whole texels of every map, so that shadows do not crawl when it does.
    private const int Stops = 64;

    /// <summary>This area while it still suits the view, or else a new one.</summary>
    internal ShadowArea Following(Viewpoint view, float aspect)
    {
        var forward = view.Forward;
        var steepness = MathF.Max(-forward.Y, 0.35f);
        var yaw = MathF.Round(MathF.Atan2(-view.Right.Z, view.Right.X), 3);
        var ground = view.Focus + forward * view.Focus.Y / steepness;
        var center = Vector3.Transform(ground, Matrix4x4.CreateRotationY(-yaw));

        // Roofs are in sight whose place on the ground is not.
        var margin = MathF.Min(view.OrthographicSize, 70);
        var needed = view.OrthographicSize * MathF.Max(aspect, 1 / steepness) + margin;
        return Following(new Vector2(center.X, center.Z), yaw, needed);
    }

    /// <summary>Drops the world onto the area along a light's rays; the higher a point, the nearer.</summary>
    public Matrix4x4 Projection(Vector3 towardsLight)
    {
        var slant = towardsLight / MathF.Max(towardsLight.Y, 0.2f);
        var drop = Matrix4x4.Identity with { M21 = -slant.X, M23 = -slant.Z };
        var fit = new Matrix4x4(
            1 / HalfSize, 0, 0, 0,
            0, 0, -1 / Height, 0,
            0, 1 / HalfSize, 0, 0,
            -Center.X / HalfSize, -Center.Y / HalfSize, 0, 1);
        return drop * Matrix4x4.CreateRotationY(-Yaw) * fit;
    }

    private ShadowArea Following(Vector2 center, float yaw, float needed)
    {
        var offset = Vector2.Abs(center - Center);
        var fits = MathF.Max(offset.X, offset.Y) + needed <= HalfSize;
        if (fits && yaw == Yaw && HalfSize < needed * Room * SizeStep * SizeStep)
            return this;

        var halfSize = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(needed * Room, SizeStep)));
        var stop = halfSize * 2 / Stops;
        return new ShadowArea(Vector2.Round(center / stop) * stop, halfSize, yaw);
    }
}
