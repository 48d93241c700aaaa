using Vadu.Art.Sounds.Synthesis;
using Vadu.Engine.Audio;

namespace Vadu.Art.Sounds.Music;

/// <summary>Arranges sections for a small band, one after another, and records them as a stereo loop.</summary>
internal sealed class Score(float beatsPerMinute, int beatsPerBar, float hallSeconds)
{
    private const float Loudness = 0.08f;
    private const float PluckSeconds = 2.2f;

    private static readonly Player Bassist = new(Instruments.Bass, 0.5f);
    private static readonly Player[] Choir = [new(Instruments.Pad, 0.2f, -0.5f), new(Instruments.Pad, 0.2f, 0.5f)];

    private readonly Dictionary<(Instrument, float Hertz, float Seconds), Wave> _notes = [];
    private readonly Random _touch = new(1);
    private readonly Tape _left = new();
    private readonly Tape _right = new();
    private int _bars;

    /// <summary>Lines are written in half beats.</summary>
    private float StepSeconds => 30 / beatsPerMinute;

    private float BarSeconds => StepSeconds * 2 * beatsPerBar;

    /// <param name="picking">For each step of a bar, the note of the chord that the picker plays, or ".".</param>
    public Score Play(Section section, Player lead, Player picker, string picking)
    {
        foreach (var (chord, melody) in section.Bars)
        {
            float[] tones = [.. chord.Split(' ').Select(Notes.Hertz)];
            Add(Bassist, tones[0], 0, BarSeconds);
            foreach (var (index, tone) in tones[1..].Index())
                Add(Choir[index % Choir.Length], tone, 0, BarSeconds);
            foreach (var (step, mark) in picking.Index().Where(mark => mark.Item != '.'))
                Add(picker, tones[mark - '0'], step, PluckSeconds);
            foreach (var note in Notes.Read(melody))
                Add(lead, note.Hertz, note.Start, note.Steps * StepSeconds);
            _bars++;
        }

        return this;
    }

    public AudioClip Record() => Mastering.Loop(
        Loudness,
        _bars * BarSeconds,
        _left.ToWave().Reverb(hallSeconds, 0.55f, size: 1.3f),
        _right.ToWave().Reverb(hallSeconds, 0.55f, size: 1.41f));

    private void Add(Player player, float hertz, int step, float seconds)
    {
        var key = (player.Instrument, hertz, seconds);
        if (!_notes.TryGetValue(key, out var note))
            _notes[key] = note = player.Instrument(hertz, seconds);

        // As a hand plays: never quite on time, never twice alike, and lighter and later off the beat.
        var isOffBeat = step % 2 == 1;
        var start = _bars * BarSeconds + (step + (isOffBeat ? 0.08f : 0)) * StepSeconds + _touch.NextSingle() * 0.012f;
        var level = player.Level * (isOffBeat ? 0.8f : 1) * float.Lerp(0.85f, 1, _touch.NextSingle());
        _left.Add(note, start, level * MathF.Sqrt(1 - player.Pan));
        _right.Add(note, start, level * MathF.Sqrt(1 + player.Pan));
    }
}
