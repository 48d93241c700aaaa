using Vadu.Engine.Audio;

namespace Vadu.Services.Foundation.Audio;

/// <summary>Sets a mixer group by a linear level, which cannot be 0 because decibels have no bottom.</summary>
internal sealed class Fader(AudioGroup group, float lowestLevel = Fader.Silence)
{
    public const float Silence = 0.0001f;

    public float Level
    {
        get;
        set
        {
            field = Math.Max(lowestLevel, Maths.Clamp01(value));
            group.Decibels = 20 * MathF.Log10(field);
        }
    } = 1;
}
