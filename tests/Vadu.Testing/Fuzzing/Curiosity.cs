using Vadu.Engine.Scenes;
using Vadu.Engine.UI;

namespace Vadu.Testing.Fuzzing;

/// <summary>Chooses what to click: the less often a kind of thing was tried, the likelier it is.</summary>
internal sealed class Curiosity(Random random)
{
    private readonly Dictionary<string, int> _tries = [];

    public T? Choose<T>(List<T> things, Func<T, Node> nodeOf)
        where T : class
    {
        if (things.Count == 0)
            return null;

        // Drawn by kind, so that forty cards of a list count for no more than the one button beside them.
        var kinds = things.GroupBy(thing => KindOf(nodeOf(thing))).ToList();
        var draw = random.NextDouble() * kinds.Sum(Appeal);
        var kind = kinds.Find(it => (draw -= Appeal(it)) < 0) ?? kinds[^1];
        _tries[kind.Key] = _tries.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(random.Next(kind.Count()));
    }

    /// <summary>Where a node hangs and what is written on it, numbers aside.</summary>
    public static string KindOf(Node node)
    {
        var text = (node as Widget)?.GetAllBelow<Label>().FirstOrDefault()?.Text ?? "";
        return string.Concat($"{PathOf(node)} \"{text}\"".Where(character => !char.IsDigit(character)));
    }

    /// <summary>The names from the outside in, without those of the engine's plain containers.</summary>
    public static string PathOf(Node node)
    {
        List<string> names = [node.Name];
        for (var above = node.Parent; above is not (null or Scene); above = above.Parent)
        {
            if (above.GetType().Assembly != typeof(Node).Assembly)
                names.Insert(0, above.Name);
        }

        return string.Join('/', names);
    }

    private double Appeal<T>(IGrouping<string, T> kind) => 1.0 / (1 + _tries.GetValueOrDefault(kind.Key));
}
