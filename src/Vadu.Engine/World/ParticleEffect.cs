namespace Vadu.Engine.World;

/// <summary>A range from which each particle draws its own value. One number is a range of no width.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>The recipe of a <see cref="ParticleSystem"/>. Lengths and speeds are in the system's own space.</summary>
/// <param name="Shape">
/// One unit across. A flat one (see <see cref="Flats"/>) is unlit and faces the camera; a solid one is lit and tumbles.
/// </param>
public sealed record ParticleEffect(Mesh Shape)
{
    /// <summary>How many are thrown at once on starting.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds they follow.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds before the start.</summary>
    public float Delay { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>How far from the system's upright axis they are born.</summary>
    public Spread Radius { get; init; }

    /// <summary>A box around that point, anywhere in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Degrees between their flight and straight up, leaning outwards: 90 is along the ground.</summary>
    public Spread Angle { get; init; } = (0, 25);

    /// <summary>Gravity, buoyancy or wind.</summary>
    public Vector3 Force { get; init; }

    /// <summary>How quickly they lose speed; at 1, about two thirds of it each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 4;

    /// <summary>Factors of the size, spread evenly over a life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour; spread evenly over a life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Adds to what is behind it, like light.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Lays a flat shape on the ground, like a shock wave.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Takes the particles along when the system moves. Otherwise they trail behind.</summary>
    public bool MovesWithSystem { get; init; }
}
