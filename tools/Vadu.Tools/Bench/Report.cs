using System.Runtime.InteropServices;

namespace Vadu.Tools.Bench;

/// <summary>Prints the benchmark's table, a row at a time.</summary>
internal static class Report
{
    public const double Megabyte = 1 << 20;

    public static void Heading() => Console.WriteLine(
        $"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, " +
        RuntimeInformation.FrameworkDescription);

    public static void Section(string title) => Console.WriteLine($"\n{title}");

    /// <param name="aim">The most that the figure should be.</param>
    public static void Row(string what, double figure, string unit, double? aim = null, string remark = "")
    {
        var verdict = aim is null ? "" : $"{(figure <= aim ? "within" : "MISSES")} {aim:0.#}";
        Console.WriteLine($"  {what,-34}{figure,8:0.0#} {unit,-6}{verdict,-15}{remark}".TrimEnd());
    }
}
