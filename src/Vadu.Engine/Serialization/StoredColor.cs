namespace Vadu.Engine.Serialization;

/// <summary>The form in which a <see cref="Color"/> is written.</summary>
internal sealed class StoredColor
{
    public float r;
    public float g;
    public float b;
    public float a = 1;

    public Color ToColor() => new(r, g, b, a);
}
