using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>How meshes are drawn, on top of their own paint. A change shows on every node that uses it.</summary>
public sealed class Material
{
    private static int _lastId;

    private int _changes;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the whole mesh see-through.</summary>
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>From 0 to 1, how far the mesh's own colours give way to <see cref="Color"/>.</summary>
    public float Recolor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From 0 to 1, how far the mesh ignores sun and shade.</summary>
    public float Glow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Adds to what is behind it, like light.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Among see-through things, a higher order is drawn over a lower one.</summary>
    public sbyte Order { get; init; }

    /// <summary>From 0 to 1, the share of the mesh that is shown, measured along <see cref="FillAxis"/>.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>One of the mesh's own three axes.</summary>
    public Vector3 FillAxis { get; init; } = Vector3.UnitY;

    /// <summary>From 0 to 1, the share of the mesh that has been eaten away in patches.</summary>
    public float Dissolve
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rim of light where <see cref="Fill"/> or <see cref="Dissolve"/> cut the mesh.</summary>
    public Color Edge
    {
        get;
        set => Change(ref field, value);
    } = Color.White.WithAlpha(0);

    /// <summary>Laid over the mesh's paint from above, stretched to its bounds, with its top towards +z.</summary>
    public Picture? Picture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shifts <see cref="Picture"/>, which repeats, in shares of its size.</summary>
    public Vector2 Scroll
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the mesh needs more than paint and light, which costs more to draw.</summary>
    public bool HasEffects => Fill < 1 || Dissolve > 0 || Picture is not null;

    internal static Material Lit { get; } = new();

    internal static Material Unlit { get; } = new() { Glow = 1 };

    internal static Material Light { get; } = new() { Glow = 1, IsAdditive = true, Order = 2 };

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>Changes whenever anything that decides how the material looks does.</summary>
    internal long State => (long)_changes << 32 | (uint)(Picture?.Version ?? 0);

    /// <summary>Shows a mesh as a luminous shape of one colour: a preview, a building site, a wrong place.</summary>
    public static Material Hologram(Color color) => new() { Color = color, Recolor = 1, Glow = 0.6f, Order = 1 };

    private void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        part = value;
        _changes++;
        Looks.Changed();
    }
}
