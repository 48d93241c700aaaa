/*
 * Sweeps a ring of corners along a path to make pipes. Tube builds the ring around the first
 * point, slides it from joint to joint and connects successive rings with quads; Rod and Hoop only
 * supply paths. A path needs at least two points, and neighbours must differ, since a step of no
 * length has no direction.
 */
using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

public static partial class Kit
{
    /// <summary>A straight pipe or strut.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 0) =>
        Tube(radius, paint, [from, to], sides);

    /// <summary>A pipe through the points, mitred at each bend and closed at its ends.</summary>
    public static Shape Tube(float radius, Paint paint, Vector3[] path, int sides = 0)
    {
        sides = sides > 0 ? sides : radius < 1 ? 4 : radius < 3 ? 6 : 10;
        var headings = path.Zip(path[1..], (from, to) => Vector3.Normalize(to - from)).ToArray();
        // A cross product of parallel vectors is zero, so a steep first leg is crossed with x
        // instead of y.
        var reference = MathF.Abs(headings[0].Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var across = Vector3.Normalize(Vector3.Cross(headings[0], reference));
        var ring = Enumerable.Range(0, sides)
            .Select(i => Vector3.Transform(across, Quaternion.CreateFromAxisAngle(headings[0], i * MathF.Tau / sides)))
            .Select(normal => new Corner(path[0] + normal * radius, normal))
            .ToArray();

        // The ring's order makes it look along the heading, so the first cap is reversed to look
        // back.
        List<Face> faces = [new Face(paint, ring).Reversed().Flattened()];
        for (var leg = 0; leg < headings.Length; leg++)
        {
            var (heading, joint) = (headings[leg], path[leg + 1]);
            // The last leg is paired with itself, so its end is cut square.
            var mitre = Vector3.Normalize(heading + headings[Math.Min(leg + 1, headings.Length - 1)]);
            var next = Array.ConvertAll(ring, corner =>
            {
                // Slides the corner along the leg to the mitre plane. At a right angle, starting 5
                // before the joint with radius 1, the innermost corner travels 4 and the outermost
                // 6.
                var distance = Vector3.Dot(joint - corner.Position, mitre) / Vector3.Dot(heading, mitre);
                var position = corner.Position + heading * distance;
                return new Corner(position, Vector3.Normalize(position - joint));
            });
            for (int i = 0, last = sides - 1; i < sides; last = i++)
                faces.Add(new Face(paint, [ring[last], ring[i], next[i], next[last]]));
            ring = next;
        }

        faces.Add(new Face(paint, ring).Flattened());
        return new Shape(faces);
    }

    /// <summary>A pipe bent to the outline of an <see cref="Arch"/>: a rib, a gate, a handle.</summary>
    public static Shape Hoop(float width, float height, float radius, Paint paint, int bends = 8) =>
        Tube(radius, paint, Array.ConvertAll(Outline.Arch(width, height, bends), point => new Vector3(point, 0)));
}
