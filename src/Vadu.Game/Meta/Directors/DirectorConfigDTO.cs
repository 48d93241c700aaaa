/*
 * Turns an imported director row, whose role and improvement are text, into the DirectorConfig the
 * game works with, sending both names through Named so that an unknown one becomes NONE.
 */
using Vadu.Game.Shop;

namespace Vadu.Game.Meta.Directors;

/// <summary>An imported director, with the role and the improvement as names.</summary>
public sealed class DirectorConfigDTO
{
    public string id = "";
    public string name = "";
    public string description = "";
    public string informationDescription = "";
    public string role = "";
    public string improvement = "";
    public int improvementValue;
    public ShopCostModel costModel = new();
    public int gemsCost;

    public DirectorConfig ToConfig() => new()
    {
        id = id,
        name = name,
        description = description,
        informationDescription = informationDescription,
        role = Named(role, EDirectorRole.NONE),
        improvement = Named(improvement, EDirectorImprovement.NONE),
        improvementValue = improvementValue,
        costModel = costModel,
        gemsCost = gemsCost,
    };

    /// <summary>
    /// Only an exact, case-sensitive name counts: "DRIVER" parses, while "driver" or "2" gives the
    /// fallback. Enum.Parse alone would throw on the first and accept the second.
    /// </summary>
    private static T Named<T>(string text, T fallback) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text) ? Enum.Parse<T>(text) : fallback;
}
