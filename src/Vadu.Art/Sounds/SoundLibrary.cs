/*
 * Gathers the sound lists into named categories and wraps the two themes as looping sounds.
 */
using Vadu.Art.Sounds.Music;
using Vadu.Engine.Audio;

namespace Vadu.Art.Sounds;

/// <summary>Every sound of the game, by category. None is synthesised before it is first played.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<(string Id, IReadOnlyList<Sound> Sounds)> Categories { get; } =
    [
        ("Interface", InterfaceSounds.All),
        ("Rewards", RewardSounds.All),
        ("Colony", ColonySounds.All),
        ("Buildings", BuildingLoops.All),
        ("Lander", LanderSounds.All),
        ("Exploration", ExplorationSounds.All),
        ("Music", [Song("BackgroundMusic", ColonyTheme.Compose), Song("BackgroundMusic2", MapTheme.Compose)]),
    ];

    /// <summary>
    /// Flattens the categories anew on each enumeration, but yields the same Sound objects.
    /// </summary>
    public static IEnumerable<Sound> All => Categories.SelectMany(category => category.Sounds);

    /// <summary>
    /// Takes the composer, not a finished Score, because Score.Play already synthesises notes. Each
    /// run also starts from an empty score.
    /// </summary>
    private static Sound Song(string id, Func<Score> compose) => new(id, () => compose().Record()) { Loop = true };
}
