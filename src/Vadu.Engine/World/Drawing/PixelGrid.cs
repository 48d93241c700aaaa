namespace Vadu.Engine.World.Drawing;

/// <summary>
/// A view that is rounded to whole pixels. Two views on the same grid see the same picture, only shifted, which is
/// what lets a renderer keep most of it while the camera pans.
/// </summary>
public readonly record struct PixelGrid(Quaternion Rotation, float OrthographicSize, int Width, int Height, float Depth)
{
    private const float DepthStep = 1024;

    /// <summary>In world units.</summary>
    public float PixelSize => OrthographicSize * 2 / Height;

    /// <returns>The grid, and the pixel of it that is in the middle of the view.</returns>
    internal static (PixelGrid Grid, Vector2 Pixel) Of(Viewpoint view, int width, int height)
    {
        var focus = Vector3.Transform(view.Focus, Quaternion.Conjugate(view.Rotation));
        var depth = MathF.Round(focus.Z / DepthStep) * DepthStep;
        var grid = new PixelGrid(view.Rotation, view.OrthographicSize, width, height, depth);
        return (grid, Vector2.Round(new Vector2(focus.X, focus.Y) / grid.PixelSize));
    }

    internal Viewpoint ViewAt(Vector2 pixel) =>
        new(Vector3.Transform(new Vector3(pixel * PixelSize, Depth), Rotation), Rotation, OrthographicSize);
}
