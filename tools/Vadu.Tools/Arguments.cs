namespace Vadu.Tools;

/// <summary>The words after a command's name: plain values, and options of the form <c>--name value</c>.</summary>
internal sealed class Arguments
{
    private readonly List<string> _values = [];
    private readonly Dictionary<string, string> _options = [];

    /// <param name="usage">The command's usage line; only the options that it names are accepted.</param>
    public Arguments(ReadOnlySpan<string> words, string usage)
    {
        var known = usage.Split(' ', '[', ']');
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (!word.StartsWith("--", StringComparison.Ordinal))
                _values.Add(word);
            else if (!known.Contains(word))
                throw new UsageException($"Unknown option {word}.");
            else if (++i < words.Length)
                _options[word] = words[i];
            else
                throw new UsageException($"{word} needs a value.");
        }
    }

    public IReadOnlyList<string> Values => _values;

    public string Value(int index, string name) =>
        index < _values.Count ? _values[index] : throw new UsageException($"{name} is missing.");

    /// <param name="name">The option with its dashes, as in <c>--only</c>.</param>
    public T Choice<T>(int index, string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(Value(index, name), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new UsageException($"{name} is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public int Option(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"{name} takes a whole number, not \"{text}\"."),
    };
}
