/*
 * Builds the looping home music from tables of notes and one chain of calls. Each section pairs a
 * five-note chord with a melody of eight half-beat steps, and Compose hands the sections to a new
 * Score in the order they sound, each with a lead, a picker and a picking pattern. A step lasts 30
 * / 76, about 0.39 s, so the 28 bars run for about 88 s.
 */
using Vadu.Art.Sounds.Synthesis;

namespace Vadu.Art.Sounds.Music;

/// <summary>Home: an easy stroll in C major. A tune, a bridge that climbs, the tune's answer, and a breather.</summary>
internal static class ColonyTheme
{
    private static readonly Player Piano = new(Instruments.Keys, 0.55f, 0.15f);
    private static readonly Player Flute = new(Instruments.Flute, 0.6f, 0.1f);
    private static readonly Player Harp = new(Instruments.Harp, 0.26f, -0.4f);
    private static readonly Player Marimba = new(Instruments.Marimba, 0.3f, -0.35f);

    /// <summary>
    /// Each melody needs eight words, one per half beat of a four-beat bar. A ninth would sound
    /// over the next bar, as nothing cuts a line off at its bar.
    /// </summary>
    private static readonly Section Tune = new(
        ("C3 G3 C4 E4 G4", "E5 - - G5 D5 - C5 -"),
        ("A2 G3 C4 E4 A4", "E5 - - - . . A4 C5"),
        ("F2 A3 C4 E4 A4", "A5 - - G5 E5 - C5 -"),
        ("G2 G3 B3 D4 A4", "D5 - - - - - . ."),
        ("E2 G3 B3 D4 G4", "G5 - - E5 B4 - D5 -"),
        ("F2 A3 C4 E4 A4", "C5 - - - . A4 C5 E5"),
        ("D3 A3 C4 F4 A4", "F5 - E5 - C5 - A4 -"),
        ("G2 G3 C4 D4 G4", "D5 - - - - - . ."));

    private static readonly Section Bridge = new(
        ("F2 A3 C4 F4 A4", ". . A4 C5 F5 - E5 -"),
        ("G2 G3 B3 D4 G4", "D5 - - - B4 - G4 -"),
        ("E2 G3 B3 E4 G4", ". . B4 D5 G5 - E5 -"),
        ("A2 A3 C4 E4 A4", "E5 - - - C5 - - ."),
        ("D3 A3 D4 F4 A4", ". . D5 F5 A5 - - G5"),
        ("E3 G3 C4 E4 G4", "G5 - - - E5 - C5 -"),
        ("F2 A3 C4 E4 A4", "A5 - - G5 E5 - C5 D5"),
        ("G2 G3 B3 D4 G4", "D5 - - - - - . ."));

    private static readonly Section Answer = new(
        ("C3 G3 C4 E4 G4", "E5 - G5 E5 D5 - C5 D5"),
        ("A2 G3 C4 E4 A4", "E5 - - - . C5 E5 G5"),
        ("F2 A3 C4 E4 A4", "C6 - - A5 G5 - E5 -"),
        ("G2 G3 B3 D4 A4", "G5 - - D5 - - . ."),
        ("A2 A3 C4 E4 G4", "E5 - - G5 A5 - E5 -"),
        ("D3 A3 C4 F4 A4", "F5 - - E5 D5 - A4 -"),
        ("G2 G3 B3 D4 F4", "B4 - D5 - E5 - - D5"),
        ("C3 G3 C4 E4 G4", "C5 - - - - - . ."));

    private static readonly Section Breather = new(
        ("F2 A3 C4 E4 G4", ". . . . A5 - - -"),
        ("E2 G3 C4 D4 G4", ". . . . G5 - - -"),
        ("D3 A3 C4 F4 A4", ". . . . F5 - E5 -"),
        ("G2 G3 C4 D4 G4", "D5 - - - . . . ."));

    /// <summary>
    /// Digits index the chord's notes from 0, the bass, so 1 to 4 are valid here. Over "C3 G3 C4 E4
    /// G4", "1.2.3.2." picks G3, C4, E4, C4.
    /// </summary>
    public static Score Compose() => new Score(beatsPerMinute: 76, beatsPerBar: 4, hallSeconds: 2.4f)
        .Play(Tune, Piano, Harp, "1.2.3.2.")
        .Play(Bridge, Flute, Harp, "1234.32.")
        .Play(Answer, Piano, Marimba, "1.32.423")
        .Play(Breather, Piano with { Level = 0.3f }, Harp, "123.4...");
}
