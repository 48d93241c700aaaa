namespace Vadu.Tools.Bench;

/// <summary>Which measurements to take, and how thoroughly.</summary>
/// <param name="Percent">Of the usual number of repeats. A few percent only prove that everything runs.</param>
internal sealed record BenchPlan(string Only, int Percent)
{
    public bool Includes(string name) => name.Contains(Only, StringComparison.OrdinalIgnoreCase);

    public int Repeats(int usual) => Math.Max(1, usual * Percent / 100);
}
