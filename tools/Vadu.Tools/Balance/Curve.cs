namespace Vadu.Tools.Balance;

/// <summary>A number that grows by an even factor from each of a few hand-placed points to the next.</summary>
internal sealed class Curve(params (double At, double Value)[] points)
{
    /// <summary>The value anywhere; beyond the outer points the curve is flat.</summary>
    public double this[double at]
    {
        get
        {
            var next = Array.FindIndex(points, point => point.At >= at);
            if (next <= 0)
                return points[next == 0 ? 0 : ^1].Value;

            var (from, to) = (points[next - 1], points[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (at - from.At) / (to.At - from.At));
        }
    }
}
