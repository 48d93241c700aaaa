namespace Vadu.Art.Sounds.Synthesis;

/// <summary>Reads notes such as "C5". There are no sharps or flats, so every sound is in the music's key.</summary>
internal static class Notes
{
    private const string Semitones = "C D EF G A B";
    private const string Pentatonic = "CDEGA";
    private const string Hold = "-";
    private const string Rest = ".";

    public static float Hertz(string note) =>
        440 * MathF.Pow(2, note[1] - '4' + (Semitones.IndexOf(note[0]) - 9) / 12f);

    /// <summary>So many steps up from middle C, on the five notes that never clash.</summary>
    public static float Step(int step) => Hertz($"{Pentatonic[step % 5]}{4 + step / 5}");

    /// <summary>A line has a word for each step: a note, "-" to hold the last one or "." to rest.</summary>
    public static IEnumerable<(float Hertz, int Start, int Steps)> Read(string line)
    {
        var words = line.Split(' ');
        return words.Index()
            .Where(word => word.Item is not (Hold or Rest))
            .Select(word => (Hertz(word.Item), word.Index, 1 + HoldsAfter(word.Index)));

        int HoldsAfter(int index) => words.Skip(index + 1).TakeWhile(word => word == Hold).Count();
    }

    /// <summary>Plays a line at so many seconds a step. A step of 0 makes it a chord.</summary>
    public static Wave Play(Instrument instrument, string line, float step = 0, float ring = 0.6f)
    {
        var tape = new Tape();
        foreach (var note in Read(line))
            tape.Add(instrument(note.Hertz, ring + (note.Steps - 1) * step), note.Start * step);
        return tape.ToWave();
    }
}
