/*
 * Builds short noises from two sources, pitched tones and filtered random noise, which are then
 * shaped by a gliding pitch or filter and a fade. Noise is seeded, so a recipe gives the same wave
 * each time.
 */
using static Vadu.Art.Sounds.Synthesis.Curves;
using static Vadu.Art.Sounds.Synthesis.Wave;

namespace Vadu.Art.Sounds.Synthesis;

/// <summary>The noises of things, which recipes combine with notes.</summary>
internal static class Foley
{
    /// <summary>
    /// The pitch drops an octave in the first quarter: by default from 180 to 90 Hz in 0.075 s. The
    /// tick adds the contact.
    /// </summary>
    public static Wave Thud(float hertz = 90, float seconds = 0.3f) =>
        Tone(seconds, Glide(hertz * 2, hertz, seconds / 4), 0.3f).Struck() + Tick(hertz * 6) * 0.5f;

    public static Wave Tick(float hertz) => Noise(0.03f).BandPass(_ => hertz, 3).LowPass(3500).Struck();

    /// <summary>
    /// The uneven ratios keep the rings from blending into one musical note, as in struck metal.
    /// </summary>
    public static Wave Clank(float hertz, float seconds = 0.35f) =>
        (Ring(hertz, seconds) + Ring(hertz * 2.32f, seconds * 0.6f) * 0.5f + Ring(hertz * 3.87f, seconds / 3) * 0.25f)
        .Fade(0.002f, seconds / 5);

    public static Wave Bubble(float hertz, float seconds = 0.09f) =>
        Tone(seconds, Glide(hertz * 0.6f, hertz * 1.4f, seconds)).Struck();

    public static Wave Whoosh(float seconds, float from, float to) =>
        Noise(seconds).BandPass(Glide(from, to, seconds), 2).LowPass(3500).Swell();

    /// <summary>
    /// Below about 0.2 s the rise and fall overlap and multiply, so a short hiss is also quieter.
    /// </summary>
    public static Wave Hiss(float seconds) =>
        Noise(seconds).BandPass(Glide(3200, 1600, seconds), 1.5f).LowPass(4000).Fade(0.02f, seconds * 0.9f);

    public static Wave Servo(float seconds, float from, float to) =>
        Tone(seconds, Glide(from, to, seconds), 0.5f, 0.4f, 0.2f).Shaped(Wobble(0.2f, 0.35f, 34)).Fade(0.04f, 0.08f);

    /// <summary>A rocket's exhaust: the higher the cutoff, the nearer and fiercer.</summary>
    public static Wave Roar(float seconds, Curve cutoff) =>
        Noise(seconds).LowPass(cutoff).Shaped(Drift(2, 3, 18)) + Noise(seconds, 1).LowPass(110) * 4;

    /// <summary>Tiny high bells, at random.</summary>
    public static Wave Glitter(int count, float seconds) =>
        Tape.Scatter(count, seconds, pick => Instruments.Bell(Notes.Step(10 + (int)(pick * 6)), 0.45f));

    /// <summary>
    /// A pick of 0.5 gives three chirps, from 2250 Hz up to 2900, 2720 and 2540. With a high pick
    /// the last chirps fall instead.
    /// </summary>
    public static Wave Birdsong(float pick) => Tape.Sequence(
        2 + (int)(pick * 3), 0.11f, i => Tone(0.07f, Glide(1900 + pick * 700, 2900 - i * 180, 0.07f)).Swell());

    /// <summary>Talk over the radio: a chirp for each note of the line, between two crackles of the channel.</summary>
    public static Wave Radio(string line, float step = 0.085f)
    {
        var crackle = Noise(0.06f).BandPass(_ => 1800, 2).LowPass(3000).Fade(0.005f, 0.04f) * 0.35f;
        // The talk starts 0.02 s after the crackle ends, and a ring shorter than the step leaves
        // gaps between syllables.
        var talk = Notes.Play(Syllable, line, step, ring: step * 0.9f).At(0.08f);
        // talk.Seconds includes the 0.08 s of silence that At put in front, so this crackle comes
        // 0.04 s after the last syllable.
        return crackle + talk + crackle.At(talk.Seconds + 0.04f);
    }

    /// <summary>
    /// Each syllable scoops up to its note from 15% below, while the moving band changes its colour
    /// much as a vowel does.
    /// </summary>
    private static Wave Syllable(float hertz, float seconds) =>
        Tone(seconds, Glide(hertz * 0.85f, hertz, 0.035f), 0.6f, 0.4f, 0.2f)
            .BandPass(Glide(800, 1500, seconds), 1.5f)
            .Fade(0.012f, seconds / 2) * 0.6f;
}
