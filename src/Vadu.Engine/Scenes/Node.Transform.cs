namespace Vadu.Engine.Scenes;

public partial class Node
{
    private Matrix4x4 _worldMatrix;
    private bool _isTransformStale = true;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3? _angles = Vector3.Zero;

    /// <summary>Relative to the parent. For a widget, a shift from the place that layout gave it.</summary>
    public Vector3 Position
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Quaternion Rotation
    {
        get => _rotation;
        set
        {
            _angles = null;
            Change(ref _rotation, value);
        }
    }

    /// <summary>The rotation in degrees about x (pitch), y (yaw) and z (roll, a widget's only angle).</summary>
    public Vector3 Angles
    {
        get => _angles ??= ToAngles(_rotation);
        set
        {
            var radians = Vector3.DegreesToRadians(value);
            Rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            _angles = value;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isTransformStale)
            {
                _worldMatrix = ComputeWorldMatrix();
                _isTransformStale = false;
            }

            return _worldMatrix;
        }
    }

    /// <summary>Changes when the world matrix has, once that was read. It lets a renderer cache still things.</summary>
    public int TransformVersion { get; private set; }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - LayoutOrigin;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>Where the node stands in its parent when its position is zero.</summary>
    private protected virtual Vector3 LayoutOrigin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has only one local point, its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private protected virtual Matrix4x4 ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateScale(Scale);
        if (!Rotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(Rotation);
        local.Translation = LayoutOrigin + Position;
        return Parent is null ? local : local * Parent.WorldMatrix;
    }

    private protected void InvalidateTransform()
    {
        if (_isTransformStale)
            return;

        _isTransformStale = true;
        TransformVersion++;
        OnTransformChanged();
        foreach (var child in Children)
            child.InvalidateTransform();
    }

    /// <summary>The world matrix has changed, once it had been read.</summary>
    private protected virtual void OnTransformChanged() { }

    private static Vector3 ToAngles(Quaternion q) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidateTransform();
    }

    private void SetWorldMatrix(Matrix4x4 world)
    {
        if (Matrix4x4.Invert(Parent?.WorldMatrix ?? Matrix4x4.Identity, out var toLocal) &&
            Matrix4x4.Decompose(world * toLocal, out var scale, out var rotation, out var position))
        {
            (Scale, Rotation, Position) = (scale, rotation, position - LayoutOrigin);
        }
    }
}
