/*
 * Pairs the names of button and popup sounds with short recipes, each given to Effect or Chime as
 * a function with its level.
 */
using Vadu.Engine.Audio;
using static Vadu.Art.Sounds.Synthesis.Foley;
using static Vadu.Art.Sounds.Synthesis.Instruments;
using static Vadu.Art.Sounds.Synthesis.Mastering;
using static Vadu.Art.Sounds.Synthesis.Notes;

namespace Vadu.Art.Sounds;

/// <summary>Buttons and popups. They are heard most, so they are the shortest and the softest.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// PopupOpen and PopupClose mirror each other: the whoosh goes from 500 to 1400 and then from
    /// 1200 to 450, and the notes rise and then fall. In UIError the harp and the repeated thud
    /// share the step of 0.12, so change both together.
    /// </summary>
    public static readonly Sound[] All =
    [
        Effect("ButtonClick", Soft, () => Play(Marimba, "G5", ring: 0.11f) + Thud(200, 0.06f) * 0.5f),
        Effect("PopupOpen", Faint, () => Whoosh(0.16f, 500, 1400) + Play(Marimba, ". C5 G5", 0.05f, 0.2f) * 0.6f),
        Effect("PopupClose", Faint, () => Whoosh(0.14f, 1200, 450) + Play(Marimba, ". E5 C5", 0.04f, 0.16f) * 0.5f),
        Chime("UIConfirm", Clear, () => Play(Marimba, "E5 G5 C6", 0.06f, 0.35f)),
        Effect("UIError", Clear, () => Play(Harp, "F4 D4", 0.12f, 0.35f) + Thud(110, 0.15f).Repeat(2, 0.12f) * 0.4f),
        Chime("UISpeedUp", Clear, () => Whoosh(0.35f, 500, 3000) + Play(Harp, "C5 D5 E5 G5 A5 C6 E6 -", 0.04f, 0.35f)),
    ];
}
