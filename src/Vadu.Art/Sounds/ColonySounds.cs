/*
 * Pairs the names of building and terraformer sounds with recipes, which Effect or Chime receives
 * as functions together with a level: Soft, Clear or Bold. Larger sounds are put together from
 * smaller ones. Charge, a rising tone, opens two of the terraformer's sounds, and Bloom, a chord
 * with a harp run, ends both its sequence and the intro, so a change to either helper is heard in
 * two places.
 */
using Vadu.Art.Sounds.Synthesis;
using Vadu.Engine.Audio;
using static Vadu.Art.Sounds.Synthesis.Curves;
using static Vadu.Art.Sounds.Synthesis.Foley;
using static Vadu.Art.Sounds.Synthesis.Instruments;
using static Vadu.Art.Sounds.Synthesis.Mastering;
using static Vadu.Art.Sounds.Synthesis.Notes;

namespace Vadu.Art.Sounds;

/// <summary>Building and upgrading, and the terraformer's great moments.</summary>
internal static class ColonySounds
{
    /// <summary>
    /// In TerraformerSequence the bracket moves Thud and Bloom to 2 together, so they come in just
    /// before the Charge of 2.2 and the Whoosh of 2.4 run out and no gap opens between them. The
    /// factor 1.5 belongs to Thud alone. If Charge is made longer or shorter, the 2 has to move
    /// with it.
    /// </summary>
    public static readonly Sound[] All =
    [
        Effect("BuildRelocate", Soft, () => Thud(150, 0.12f) + Play(Marimba, "C5", ring: 0.1f) * 0.4f),
        Effect("BuildConfirm", Bold, () => Thud(80, 0.4f) + Hiss(0.4f) * 0.15f
            + Play(Clank, ". G4 G4 C5", 0.12f, 0.3f) * 0.45f),
        Chime("BuildClaim", Bold, () => Thud() + Play(Marimba, "G4 C5 E5 G5 . E5", 0.08f, 0.4f)
            + Play(Bell, "C5 G5 C6", 0.015f, 1.2f).At(0.48f) * 0.6f),
        Chime("UpgradeComplete", Clear, () => Servo(0.2f, 200, 390)
            + Play(Bell, ". . E5 G5 D6 C6 - -", 0.08f, 0.7f) + Glitter(4, 0.4f).At(0.45f) * 0.2f),
        Effect("TAP_TANK", Soft, () => Play(Clank, "G3 G3", 0.13f, 0.5f) + Bubble(300, 0.14f).At(0.25f) * 0.5f),
        Chime("TAP_HOUSE", Soft, () => Play(Bell, "A5 E5 -", 0.17f, 0.7f)),

        Chime("TAP_BUILDING_MENU_TERRAFORMER_NAME", Soft, () => Charge(0.6f, "C3", "C4")
            + Play(Bell, "G5 D6", 0.1f).At(0.35f) * 0.5f),
        Chime("TerraformerAnalysisComplete", Clear, () => Play(Beep, "G5 D6 A5 E6", 0.06f, 0.05f) * 0.6f
            + Play(Bell, "C5 G5 C6 E6", 0.05f, 1.2f).At(0.3f) * 0.7f),
        Chime("TerraformerSequence", Bold, () => Charge(2.2f, "C2", "C5") + Whoosh(2.4f, 200, 2500) * 0.6f
            + (Thud(55, 1.2f) * 1.5f + Bloom()).At(2)),
        Chime("Intro", Clear, () => Play(Pad, "A2 E3 C4 G4", ring: 2.5f) * 0.5f
            + Play(Bell, ". E5 . G5 . D5", 0.4f, 2) * 0.5f + Bloom().At(2.5f)),
    ];

    /// <summary>A wide chord that opens like a sunrise.</summary>
    private static Wave Bloom() => Play(Pad, "C3 G3 E4 D5", ring: 2.4f) * 0.6f
        + Play(Harp, "C4 G4 C5 D5 E5 G5 C6", 0.09f, 1.6f) * 0.5f + Glitter(12, 2).At(0.5f) * 0.15f;

    /// <summary>
    /// Glides from one named note to the other over the whole length. The fades are shares of that
    /// length, so they keep their proportions: 2.2 seconds gives 1.32 and 0.33, and 0.6 seconds
    /// gives 0.36 and 0.09. The numbers of the wobble are fixed and do not stretch.
    /// </summary>
    private static Wave Charge(float seconds, string from, string to) =>
        Wave.Tone(seconds, Glide(Hertz(from), Hertz(to), seconds), 0.5f, 0.25f)
            .Shaped(Wobble(0.25f, 0.5f, 13))
            .Fade(seconds * 0.6f, seconds * 0.15f);
}
