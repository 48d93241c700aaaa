/*
 * Lists the looping sounds of buildings, each a name with a recipe that adds layers, most of them
 * multiplied by a factor of their own. Of completes the name and gives the recipe to Ambience as a
 * function, not as a finished wave. Chatter is the layer that the house, the cantina and the plaza
 * share: one voice value sets both the number of tones in a remark and their base pitch, while a
 * pick varies the end of each tone. With both at 0.5, a remark has 3 + 2 = 5 tones that glide from
 * 235 to 270.
 */
using Vadu.Art.Sounds.Synthesis;
using Vadu.Engine.Audio;
using static Vadu.Art.Sounds.Synthesis.Beds;
using static Vadu.Art.Sounds.Synthesis.Foley;
using static Vadu.Art.Sounds.Synthesis.Instruments;
using static Vadu.Art.Sounds.Synthesis.Mastering;
using static Vadu.Art.Sounds.Synthesis.Notes;

namespace Vadu.Art.Sounds;

/// <summary>What each building sounds like when the camera is close to it.</summary>
internal static class BuildingLoops
{
    /// <summary>
    /// Of puts the short name into a longer one: TERRAFORMER becomes
    /// LOOP_BUILDING_MENU_TERRAFORMER_NAME. LOOP_HOUSE does not follow that pattern, so it calls
    /// Ambience directly with its full name. Factors multiply when brackets nest: the Hiss of
    /// OXYGEN_TANK has 0.4 inside Every and 0.3 outside, 0.12 in all, and Chatter halves its own
    /// result, so its 0.25 in the house comes to 0.125. A pick shifts the pitch of single hits, as
    /// in ICE_DRILL, where 0.5 gives a Clank of 1400 + 450 = 1850.
    /// </summary>
    public static readonly Sound[] All =
    [
        Ambience("LOOP_HOUSE", Faint, () => Air(450) + Hum("C3") * 0.2f + Chatter(4) * 0.25f),

        Of("TERRAFORMER", () => Hum("C3", 0.5f) + Hum("G3", 0.75f) * 0.6f + Hum("D5", 3) * 0.1f + Wind(780, 12) * 0.3f),
        Of("CRYO_STATION", () => Hum("G2") * 0.4f + Every(2, Hiss(1.8f)) * 0.15f + Glitter(5, LoopSeconds) * 0.08f),
        Of("SOLAR_PANEL", () => Hum("G3") * 0.4f + Wind(500) * 0.3f + Every(2, Servo(0.7f, 260, 300)).At(1) * 0.25f),
        Of("ICE_DRILL", () => Motor("G2", 6) + Sometimes(26, pick => Clank(1400 + pick * 900, 0.1f)) * 0.12f),
        Of("GREENHOUSE", () => Air(500) * 0.7f + Every(24, Hiss(0.2f)) * 0.1f + Bubbles(6, 900) * 0.15f),
        Of("ALGAE_FARM", () => Hum("C3") * 0.25f + Bubbles(64, 380) * 0.5f),
        Of("FOG_CATCHER", () => Wind(600) * 0.7f + Bubbles(11, 850).Echo(0.14f, 0.25f) * 0.4f),
        Of("FUSION_REACTOR", () => Hum("C2", 2) + Motor("G2", 4) * 0.5f + Hum("C4", 1) * 0.2f + Air(900) * 0.3f),
        Of("VERTICAL_FARM", () => Air(600) * 0.7f + Motor("A3", 0.375f) * 0.15f + Sometimes(3, _ => Hiss(1)) * 0.1f),
        Of("ARBORETUM", () => Wind(1000, 1) * 0.3f + Air(350) * 0.6f + Sometimes(4, Birdsong) * 0.1f),

        Of("BATTERY_BANK", () => Motor("C3", 0.5f) * 0.5f + Every(2, Play(Beep, "C5 E5 G5", 0.5f, 0.15f)) * 0.08f),
        Of("WATER_TOWER", () => Wind(260, 4) * 0.6f + Bubbles(14, 190).Reverb(1.5f, 1) * 0.45f),
        Of("FOOD_SILO", () => Motor("A2", 3) * 0.3f + Sometimes(160, pick => Tick(1200 + pick * 1400)) * 0.2f),
        Of("OXYGEN_TANK", () => Hum("D3", 1) * 0.3f + Every(2, Whoosh(1.6f, 600, 1300) + Hiss(1).At(2) * 0.4f) * 0.3f),
        Of("VAULT", () => Hum("G2") * 0.3f + Every(16, Tick(900)) * 0.4f
            + Sometimes(3, _ => Play(Clank, "G6 E6 A6", 0.07f, 0.2f)) * 0.1f),
        Of("WAREHOUSE", () => Air(400) * 0.6f + Every(3, Servo(0.8f, 160, 240) + Thud(130, 0.15f).At(0.85f)) * 0.3f),

        Of("CANTINA", () => Air(500) * 0.5f + Chatter(11) * 0.3f
            + Sometimes(5, pick => Clank(1700 + pick * 600, 0.25f)) * 0.08f),
        Of("CINEMA", () => Air(400) * 0.4f + Every(96, Tick(1100)) * 0.15f
            + Play(Flute, "C4 - E4 A4 G4 - - - E4 - D4 G4 C4 - -", 0.5f) * 0.2f),
        Of("PLAZA", () => Wind(1500, 1) * 0.15f + Bubbles(110, 750) * 0.12f + Chatter(5) * 0.2f),
    ];

    /// <summary>A loop is found by the term of its building's name.</summary>
    private static Sound Of(string building, Func<Wave> recipe) =>
        Ambience($"LOOP_BUILDING_MENU_{building}_NAME", Faint, recipe);

    /// <summary>Voices heard through a wall.</summary>
    private static Wave Chatter(int remarks) => Sometimes(remarks, voice => Tape.Scatter(
        3 + (int)(voice * 4),
        0.7f,
        pick => Wave.Tone(0.13f, Curves.Glide(170 + voice * 130, 160 + (voice + pick) * 110, 0.13f), 0.7f, 0.4f)
            .Swell())).LowPass(700) * 0.5f;
}
