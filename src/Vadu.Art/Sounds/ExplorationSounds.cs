/*
 * Defines the sounds of the map as names with recipes. Discoveries and selections go through Chime
 * or Effect, while vehicles at work and the air of the sites go through Ambience. The moving
 * ground vehicles lay a motor over Gravel, and Gravel, the drill and the crater draw their small
 * hits from Grit, so its pitch range affects all of them.
 */
using Vadu.Art.Sounds.Synthesis;
using Vadu.Engine.Audio;
using static Vadu.Art.Sounds.Synthesis.Beds;
using static Vadu.Art.Sounds.Synthesis.Foley;
using static Vadu.Art.Sounds.Synthesis.Instruments;
using static Vadu.Art.Sounds.Synthesis.Mastering;
using static Vadu.Art.Sounds.Synthesis.Notes;

namespace Vadu.Art.Sounds;

/// <summary>The map: its discoveries, the vehicles at work and the air of each kind of site.</summary>
internal static class ExplorationSounds
{
    /// <summary>
    /// Where a call stands decides what it acts on. CraterLoop applies Echo to the whole scatter of
    /// Grit, while Ping carries its echo inside the sound that Every receives. In RuinsLoops the
    /// bracket puts both hums under one factor of 0.2.
    /// </summary>
    public static readonly Sound[] All =
    [
        Chime("ExplorationEnter", Soft, () => Whoosh(1.3f, 250, 1100) + Play(Harp, ". A4 E5 B5", 0.16f, 1.4f) * 0.4f),
        Effect("SectorReady", Soft, () => Play(Bell, "A5 E6", 0.1f, 0.5f).Echo(0.3f, 0.3f)),
        Chime("SectorReveal", Clear, () => Whoosh(1.5f, 300, 2400) * 1.3f
            + Play(Harp, "A3 E4 A4 C5 E5 G5 B5 E6", 0.09f, 1.3f).At(0.3f) * 0.5f),
        Chime("TerraformedArea", Clear, () => Tape.Scatter(9, 0.7f, pick => Bubble(400 + pick * 500))
            + Play(Harp, "C5 E5 G5 A5 C6", 0.11f, 1.1f) * 0.7f + Birdsong(0.5f).At(0.9f) * 0.2f),
        Effect("DroneSelect", Soft, () => Servo(0.3f, 180, 440) + Play(Beep, "A5 E6", 0.08f, 0.07f).At(0.12f) * 0.6f),

        Ambience("RangerMoving", Faint, () => Motor("G3", 14) * 0.7f + Gravel(90)),
        Ambience("DurableMoving", Faint, () => Motor("C2", 7) + Gravel(60) + Every(32, Clank(220, 0.12f)) * 0.1f),
        Ambience("ScienceMoving", Faint, () => Motor("A2", 11) * 0.8f + Hum("E4", 0.5f) * 0.2f + Gravel(70)),
        Ambience("RoverDrill", Faint, () => Motor("D3", 22) + Rumble(12) + Sometimes(70, Grit) * 0.6f),
        Ambience("DroneMoving", Faint, () => Motor("A3", 30) * 0.6f + Motor("E4", 27) * 0.25f + Wind(900) * 0.5f),
        Ambience("DroneScanning", Faint, () => Motor("A3", 30) * 0.4f + Every(4, Ping("A5")) * 0.35f),

        Ambience("CraterLoop", Faint, () => Wind(300) + Hum("A2") * 0.15f + Sometimes(7, Grit).Echo(0.2f, 0.4f) * 0.3f),
        Ambience("ArchLoop", Faint, () => Wind(420) * 0.6f + Wind(660, 25) * 0.7f),
        Ambience("MountainLoop", Faint, () => Wind(750, 3) + Wind(240) + Wind(1300, 14) * 0.2f),
        Ambience("RiftLoop", Faint, () => Rumble(0.8f) + Wind(200, 6) + Bubbles(5, 700).Echo(0.33f, 0.5f) * 0.25f),
        Ambience("VolcanoLoop", Faint, () => Rumble() * 1.5f + Sometimes(2, _ => Hiss(1.4f)) * 0.08f
            + Sometimes(13, pick => Bubble(110 + pick * 130, 0.25f)) * 0.6f),
        Ambience("ShipLoop", Faint, () => Wind(380) * 0.8f + Every(2, Ping("E5")) * 0.2f
            + Sometimes(3, pick => Clank(130 + pick * 90, 1.6f)) * 0.25f),
        Ambience("RuinsLoops", Faint, () => Wind(340) * 0.6f + (Hum("A3") + Hum("E4", 0.375f)) * 0.2f
            + Play(Bell, ". B5 . . E5 . A5", 1, 2.5f).Reverb(3, 1) * 0.12f),
    ];

    /// <summary>
    /// Only the stones differ between vehicles, 90 for the ranger and 60 for the durable one; the
    /// rumble beneath them stays the same.
    /// </summary>
    private static Wave Gravel(int stones) => Rumble(9) * 0.7f + Sometimes(stones, Grit) * 0.25f;

    /// <summary>
    /// Maps a pick to a pitch: 0 gives 700, 0.5 gives 1350 and 1 gives 2000. It takes the pick as
    /// its one parameter so that Sometimes can be given the method by name.
    /// </summary>
    private static Wave Grit(float pick) => Tick(700 + pick * 1300);

    /// <summary>
    /// Shared by the scanning drone and the ship, which differ in the note and in the count they
    /// give to Every.
    /// </summary>
    private static Wave Ping(string note) => Play(Bell, note).Echo(0.25f, 0.4f);
}
