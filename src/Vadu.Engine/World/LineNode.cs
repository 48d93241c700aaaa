using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>An unlit ribbon through points of the world, whole or dashed: a route, a beam, a border.</summary>
public class LineNode(string? name = null) : Visual(name)
{
    /// <summary>In world space, wherever the node is.</summary>
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 2;

    /// <summary>The length of a dash together with its gap; 0 for a whole line.</summary>
    public float DashPeriod { get; set; }

    /// <summary>Moves the dashes towards the last point, in periods.</summary>
    public float Scroll { get; set; }

    /// <summary>Otherwise the ribbon lies level, as if painted on the ground.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Null shows the line unlit.</summary>
    public Material? Material { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Draw(WorldFrame frame)
    {
        const float dashShare = 0.6f;
        var dashStart = (Scroll - MathF.Floor(Scroll) - 1) * DashPeriod;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            if (DashPeriod <= 0)
            {
                DrawPiece(frame, from, to);
                continue;
            }

            var length = Vector3.Distance(from, to);
            for (; dashStart < length; dashStart += DashPeriod)
            {
                var start = Maths.InverseLerp(0, length, dashStart);
                var end = Maths.InverseLerp(0, length, dashStart + DashPeriod * dashShare);
                DrawPiece(frame, Vector3.Lerp(from, to, start), Vector3.Lerp(from, to, end));
            }

            // The last dash may run on around the corner.
            dashStart -= length + DashPeriod;
        }
    }

    private void DrawPiece(WorldFrame frame, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var normal = FacesCamera ? -frame.View.Forward : Vector3.UnitY;
        var across = Vector3.Cross(normal, along);
        if (across.LengthSquared() < 1e-8f)
            return;

        var placing = Matrix4x4.Create(
            new Vector4(Vector3.Normalize(across) * Width, 0),
            new Vector4(normal, 0),
            new Vector4(along, 0),
            new Vector4((from + to) / 2, 1));
        frame.AddVeil(Flats.Square, Material ?? Material.Unlit, placing, Tint);
    }
}
