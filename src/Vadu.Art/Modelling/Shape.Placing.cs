namespace Vadu.Art.Modelling;

// Angles are in degrees, and everything turns and scales about the origin.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float height) => At(0, height, 0);

    /// <summary>About the upright axis, clockwise from above: 90 turns the front (-z) to the left (-x).</summary>
    public Shape Turn(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About the x axis: 90 lays the top to the back (+z), -90 to the front.</summary>
    public Shape Tilt(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About the z axis: 90 lays the top to the left (-x).</summary>
    public Shape Roll(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Points the top in a direction.</summary>
    public Shape Toward(Vector3 direction)
    {
        var lean = MathF.Atan2(new Vector2(direction.X, direction.Z).Length(), direction.Y);
        return Transformed(Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), lean, 0));
    }

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its mirror image, left and right.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>The shape and its mirror image, front and back.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Kit.Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies around the upright axis, spread evenly or a step apart.</summary>
    public Shape Around(int count, float? step = null) => Kit.Repeat(count, i => Turn(i * (step ?? 360f / count)));

    public Shape Transformed(Matrix4x4 transform)
    {
        if (!Matrix4x4.Invert(transform, out var inverse))
            return None;

        var normals = Matrix4x4.Transpose(inverse);
        var isMirrored = transform.GetDeterminant() < 0;
        return Map(face => (isMirrored ? face.Reversed() : face).Map(corner => new Corner(
            Vector3.Transform(corner.Position, transform),
            Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normals)))));
    }

    /// <summary>Moves every corner as it is told, and shades the result flat.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        new(_faces.Select(face => face.Map(corner => corner with { Position = move(corner.Position) }).Flattened()));
}
