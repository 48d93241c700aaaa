/*
 * Synthesises every sound of the library and measures its samples channel by channel. Peaks and
 * averages must stay within limits; then a one-shot sound must begin and end in silence, while a
 * loop must join its end to its start smoothly.
 */
using Vadu.Art.Sounds;

namespace Vadu.Art.Tests.Sounds;

public class SoundLibraryTests
{
    public static TheoryData<string> Ids => [.. SoundLibrary.All.Select(sound => sound.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string id)
    {
        var sound = Assert.Single(SoundLibrary.All, sound => sound.Id == id);
        var clip = sound.Synthesise();

        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Channels are interleaved: in stereo, channel 0 owns samples 0, 2, 4 and so on.
            float[] samples = [.. clip.Samples.ToArray().Where((_, index) => index % clip.Channels == channel)];
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.75f);
            Assert.InRange(samples.Average(), -0.001f, 0.001f);
            if (sound.Loop)
                AssertSeamless(samples, clip.SampleRate);
            else
                Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.0001f);
        }
    }

    /// <summary>The wave bends no more sharply at the seam than it does close by, and leaves no gap there.</summary>
    private static void AssertSeamless(float[] samples, int rate)
    {
        var reach = rate / 20;
        // Puts the end before the start, as a loop plays them, so the seam lies between reach - 1
        // and reach. The clip must last at least a twentieth of a second.
        float[] around = [.. samples[^reach..], .. samples[..reach]];
        // Leaves out the seam and two samples to each side, so that a click cannot raise its own
        // limit.
        var sharpestNearby = Enumerable.Range(1, around.Length - 2).Where(i => Math.Abs(i - reach) > 2).Max(Bend);

        Assert.InRange(Math.Max(Bend(reach - 1), Bend(reach)), 0, sharpestNearby * 1.2f);
        Assert.True(around.Average(Math.Abs) > samples.Average(Math.Abs) / 4);

        // How far a sample departs from a straight line through its neighbours: 1, 2, 3 gives 0,
        // and 0, 1, 0 gives 2.
        float Bend(int i) => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]);
    }
}
