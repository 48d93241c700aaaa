/*
 * Builds a looping waltz by playing two eight-bar sections twice, with flute and bells trading the
 * lead on the repeat. Compose feeds them to a fresh Score, which places each Play call after the
 * bars before it. Three beats make six steps a bar, so every melody and picking pattern has six
 * marks.
 */
using Vadu.Art.Sounds.Synthesis;

namespace Vadu.Art.Sounds.Music;

/// <summary>Far from home: a slow waltz in A minor under a wide sky, which brightens halfway.</summary>
internal static class MapTheme
{
    /// <summary>
    /// Bell takes its length as the whole ring, so 2.5 s are added to let even short notes hang in
    /// the air.
    /// </summary>
    private static readonly Player Bells = new((hertz, seconds) => Instruments.Bell(hertz, 2.5f + seconds), 0.5f, 0.2f);
    private static readonly Player Flute = new(Instruments.Flute, 0.55f, 0.1f);
    private static readonly Player Harp = new(Instruments.Harp, 0.26f, -0.4f);

    private static readonly Section Horizon = new(
        ("A2 E3 C4 E4 B4", "A4 - E5 - - D5"),
        ("A2 E3 C4 E4 G4", "E5 - - - . ."),
        ("F2 F3 C4 E4 A4", "A4 - E5 - G5 -"),
        ("F2 F3 C4 E4 G4", "A5 - - - . ."),
        ("C3 G3 C4 E4 G4", "G5 - - E5 D5 -"),
        ("G2 G3 B3 D4 A4", "B4 - - - D5 -"),
        ("D3 A3 C4 F4 A4", "F5 - E5 - A4 -"),
        ("E2 G3 B3 E4 G4", "B4 - - - . ."));

    private static readonly Section Sunrise = new(
        ("F2 A3 C4 F4 A4", "C5 - - D5 F5 -"),
        ("G2 G3 B3 D4 G4", "G5 - - - D5 -"),
        ("E2 G3 C4 E4 G4", "E5 - - G5 C6 -"),
        ("F2 A3 C4 E4 A4", "A5 - - - - ."),
        ("D3 A3 C4 F4 A4", "A5 - - G5 F5 -"),
        ("C3 G3 C4 E4 G4", "E5 - - - C5 -"),
        ("G2 G3 B3 D4 G4", "D5 - - E5 B4 -"),
        ("E2 G3 B3 D4 G4", "B4 - - - - ."));

    /// <summary>
    /// The copy made by "with" keeps the same Instrument delegate, so the score's note cache serves
    /// both bell players.
    /// </summary>
    public static Score Compose() => new Score(beatsPerMinute: 66, beatsPerBar: 3, hallSeconds: 3.6f)
        .Play(Horizon, Bells, Harp, "1.2.3.")
        .Play(Sunrise, Flute, Harp, "12343.")
        .Play(Horizon, Flute, Harp, "1234.2")
        .Play(Sunrise, Bells with { Level = 0.35f }, Harp, "1..3..");
}
