/*
 * Holds the recipes for reward and payment sounds, mixed from short note lines and noises. Each
 * entry wraps its recipe in a lambda, which Effect or Chime later runs and levels to the given
 * loudness. Factors inside a recipe therefore set only the balance between its layers.
 */
using Vadu.Art.Sounds.Synthesis;
using Vadu.Engine.Audio;
using static Vadu.Art.Sounds.Synthesis.Curves;
using static Vadu.Art.Sounds.Synthesis.Foley;
using static Vadu.Art.Sounds.Synthesis.Instruments;
using static Vadu.Art.Sounds.Synthesis.Mastering;
using static Vadu.Art.Sounds.Synthesis.Notes;

namespace Vadu.Art.Sounds;

/// <summary>Getting and spending. Each resource has a voice of its own; gains rise and costs fall.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// In a line, a leading "." delays the notes by a step so that the noise under them is heard
    /// first, and a closing "-" lengthens the last note by a step. CollectWater takes steps 4, 6, 8
    /// and 10, which are A4, D5, G5 and C6.
    /// </summary>
    public static readonly Sound[] All =
    [
        Effect("AddResourceGeneric", Faint, () => Play(Marimba, "G5 C6", 0.05f, 0.22f)),
        Chime("CashIncome", Soft, () => Coins("G5 C6 E6 G6")),
        Effect("CashSpend", Soft, () => Coins("E6 C6 G5") + Thud(150, 0.12f).At(0.12f) * 0.6f),
        Chime("GemAdd", Faint, () => Play(Bell, "E6 A6", 0.045f, 0.35f)),
        Chime("GemSpend", Soft, () => Play(Bell, "A6 E6 D6 A5", 0.05f, 0.45f)),
        Chime("GemIncome", Clear, () => Play(Bell, "C5 G5 C6 E6 G6 -", 0.07f, 0.9f) + Glitter(7, 0.6f).At(0.3f) * 0.3f),

        Chime("CollectEnergy", Clear, () => Zap() + Play(Bell, ". G5 D6", 0.07f, 0.4f)),
        Effect("CollectFood", Clear, () => Bubble(330) + Hiss(0.08f) * 0.3f + Play(Marimba, ". C5 E5 G5", 0.06f, 0.3f)),
        Chime("CollectOxygen", Clear, () => Whoosh(0.3f, 700, 2200) * 0.7f + Play(Flute, ". E5 A5", 0.08f, 0.16f)),
        Chime("CollectWater", Clear, () => Tape.Sequence(4, 0.06f, i => Bubble(Step(4 + i * 2), 0.12f))),
        Chime("CollectHappiness", Clear, () => Play(Harp, "G5 E5 A5 C6 -", 0.07f, 0.45f)),

        Chime("ColonyRoadProgress", Soft, () => Tape.Sequence(11, 0.08f, i => Marimba(Step(2 + i), 0.25f))),
        Chime("ColonyRoadAchieve", Bold, () => Whoosh(0.22f, 2000, 600)
            + (Thud() + Play(Bell, "C5 G5 C6 E6", 0.025f, 1.1f) * 0.4f).At(0.2f)),
    ];

    /// <summary>
    /// The clank sits an octave above the note. For E6 and G6 its highest ring passes the limit in
    /// Wave.Ring and stays silent.
    /// </summary>
    private static Wave Coins(string line) => Play(
        (hertz, seconds) => Bell(hertz, seconds) + Clank(hertz * 2, 0.06f) * 0.3f, line, 0.05f, 0.28f);

    /// <summary>
    /// At 55 pulses a second, the 0.14 s tone flutters nearly eight times while it climbs two
    /// octaves.
    /// </summary>
    private static Wave Zap() =>
        Wave.Tone(0.14f, Glide(200, 800, 0.14f), 0.5f, 0.3f).Shaped(Wobble(0.1f, 0.5f, 55)).Swell();
}
