/*
 * Pairs the names of the rocket's and the crew's sounds with recipes for Effect. The rocket is
 * built from roars, thuds and servos, with later parts moved into place by At, and the crew's
 * lines are strings of notes played by Radio.
 */
using Vadu.Engine.Audio;
using static Vadu.Art.Sounds.Synthesis.Curves;
using static Vadu.Art.Sounds.Synthesis.Foley;
using static Vadu.Art.Sounds.Synthesis.Instruments;
using static Vadu.Art.Sounds.Synthesis.Mastering;
using static Vadu.Art.Sounds.Synthesis.Notes;

namespace Vadu.Art.Sounds;

/// <summary>The rocket, and its crew on the radio.</summary>
internal static class LanderSounds
{
    /// <summary>
    /// The ignition curve starts at 150, peaks at 900 halfway, at 2.75, and is back at 150 at 5.5.
    /// The length stands both in Roar and in the curve, so change them together: a roar of 8.25 on
    /// the old curve would end at -600. The door's servo runs from 150 to 230 to open and back to
    /// close, where the thud at 0.42 falls just before the servo's 0.45 is over.
    /// </summary>
    public static readonly Sound[] All =
    [
        Effect("RocketIgnition", Bold, () => Roar(5.5f, time => 150 + 750 * MathF.Sin(time / 5.5f * MathF.PI))
            .Fade(1.8f, 2.8f) + Thud(55, 0.8f).At(1.2f) * 0.8f),
        Effect("RocketLanding", Bold, () => Roar(3.9f, Glide(200, 900, 3)).Fade(2.2f, 0.5f)
            + (Thud(60, 0.6f) * 1.5f + Clank(196) * 0.4f + Hiss(0.9f) * 0.3f).At(3.5f)),
        Effect("RocketDoorOpen", Clear, () => Clank(262, 0.2f) * 0.6f + Hiss(0.6f) * 0.5f
            + Servo(0.6f, 150, 230).At(0.15f)),
        Effect("RocketDoorClose", Clear, () => Servo(0.45f, 230, 150)
            + (Thud(100) + Clank(196) * 0.5f + Hiss(0.3f) * 0.25f).At(0.42f)),

        Effect("IA_321Ignition", Clear, () => Play(Beep, "G5 G5 G5", 0.4f, 0.13f) + Radio("G5 C6 - C6").At(1.1f)),
        Effect("NewColonist1", Soft, () => Radio("E5 G5 . G5 A5 G5 C6 -")),
        Effect("OnAMission1", Soft, () => Radio("G5 E5 G5 . D5 E5 C5 -")),
        Effect("OnAMission2", Soft, () => Radio("D5 D5 A5 - . G5 E5 G5")),
        Effect("MoreResourcesForLaunch1", Soft, () => Radio("G5 E5 . D5 C5 A4 -")),
        Effect("MoreResourcesForLaunch2", Soft, () => Radio("D5 E5 D5 . A4 - C5")),
        Effect("LaunchReady1", Soft, () => Radio("C5 E5 G5 . G5 C6 -")),
        Effect("LaunchReady2", Soft, () => Radio("G5 G5 . E5 G5 A5 C6")),
    ];
}
