/*
 * Holds the directors and hands them to the game's configuration. The array is built once; Fill
 * passes it on whole, and SpecialOfferTable takes Ids for its draw. ForYouOfferTable repeats the
 * ids as plain strings, so a renamed director must be renamed there too.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using static Vadu.Game.Meta.Directors.EDirectorRole;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>The five directors.</summary>
internal static class DirectorTable
{
    private static readonly DirectorConfig[] Directors =
    [
        Director("architect1", "Ines Okoro", ARCHITECT, bonus: 50, gems: 550),
        Director("driver1", "Teo Marsh", DRIVER, bonus: 50, gems: 320),
        Director("cargomanager1", "Bruna Holt", CARGO_MANAGER, bonus: 100, gems: 1200),
        Director("accountant1", "Felix Adler", ACCOUNTANT, bonus: 50, gems: 550),
        Director("productiondirector1", "Mei Tanaka", PRODUCTION_DIRECTOR, bonus: 50, gems: 550),
    ];

    public static IEnumerable<string> Ids => Directors.Select(director => director.id);

    public static void Fill(GameConfigService data) =>
        data.GetConfig<DirectorsConfig>().UpdateDirectorsConfig(Directors);

    /// <summary>
    /// The role picks the effect: architects and drivers speed up timers, and any other role, a
    /// newly added one included, raises amounts. Its enum name is also part of both text terms, as
    /// in DIRECTOR_DRIVER_DESCRIPTION, and the id doubles as the key of the store price.
    /// </summary>
    private static DirectorConfig Director(string id, string name, EDirectorRole role, int bonus, int gems) => new()
    {
        id = id,
        name = name,
        description = $"DIRECTOR_{role}_DESCRIPTION",
        informationDescription = $"DIRECTOR_{role}_INFORMATION",
        role = role,
        improvement = role is ARCHITECT or DRIVER
            ? EDirectorImprovement.INCREASE_TIMER_SPEED_PERCENTAGE
            : EDirectorImprovement.INCREASE_ITEM_AMOUNT_PERCENTAGE,
        improvementValue = bonus,
        costModel = ShopCostModel.Store(id),
        gemsCost = gems,
    };
}
