namespace Vadu.Art.Modelling;

/// <summary>Values from 0 to 1 that look random and are the same in every run.</summary>
public static class Noise
{
    /// <summary>Unrelated from one cell to the next.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x2C1B3C6D ^ (uint)y * 0x297A2D39 ^ (uint)(seed + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling hills, about one to a unit.</summary>
    public static float Smooth(Vector2 point, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), eased.X),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), eased.X),
            eased.Y);
    }
}
