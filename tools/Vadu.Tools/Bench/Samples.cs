/*
 * Sorts the values once, so that each percentile is a lookup.
 */
namespace Vadu.Tools.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] _sorted = [.. values.Order()];

    public double Median => Percentile(50);

    /// <summary>
    /// Rounds the index down: of 200 values, the median is at index 99.
    /// </summary>
    public double Percentile(int percent) => _sorted[(_sorted.Length - 1) * percent / 100];
}
