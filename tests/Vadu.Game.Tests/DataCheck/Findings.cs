/*
 * Gathers broken rules as text lines, so that a run can go on after the first one; the other
 * methods all report through Require or Every.
 */
using Vadu.Engine.Serialization;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>Collects every broken rule, with the start of the row that breaks it.</summary>
internal sealed class Findings
{
    private const int RowExcerpt = 70;

    public List<string> Lines { get; } = [];

    public void Require(string rule, bool holds)
    {
        if (!holds)
            Lines.Add(rule);
    }

    public void Every<T>(string rule, IEnumerable<T> rows, Func<T, bool> holds) =>
        Lines.AddRange(rows.Where(row => !holds(row)).Select(row => $"{rule}: {Excerpt(row)}"));

    /// <summary>
    /// Repeated ids are passed on as rows that always fail, giving one line per id.
    /// </summary>
    public void Unique(string rule, IEnumerable<string> ids) =>
        Every(rule, ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => id.Key), _ => false);

    /// <summary>
    /// Equal neighbours and an empty sequence both break the rule.
    /// </summary>
    public void Ascending(string rule, IEnumerable<double> values) =>
        Require(rule, values.Any() && values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second));

    /// <summary>
    /// An empty sequence is reported, not accepted.
    /// </summary>
    public void CountsUp(string rule, IEnumerable<int> values, int from) =>
        Require(rule, values.Any() && values.SequenceEqual(Enumerable.Range(from, values.Count())));

    private static string Excerpt(object? row) => string.Concat(Json.Write(row).Take(RowExcerpt));
}
