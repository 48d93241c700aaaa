namespace Vadu.Tools.Balance.Terraforming;

/// <summary>How the materials of one rarity are found, asked for, stored and priced.</summary>
/// <param name="Weight">How likely a find is to be this.</param>
/// <param name="Haul">The size of a find, where a common one is 1.</param>
/// <param name="Demand">How much of it an analysis asks for, where a common one is 1.</param>
internal sealed record Rarity(
    string Id, string Colour, int Weight, double Haul, double Demand, int Cap, int CashValue, int GemValue)
{
    public static readonly Rarity Common =
        new("common", "#7C8AA5", Weight: 40, Haul: 1, Demand: 1, Cap: 30, CashValue: 10, GemValue: 1);

    public static readonly Rarity Rare =
        new("rare", "#3DA5FF", Weight: 25, Haul: .6, Demand: .3, Cap: 12, CashValue: 120, GemValue: 4);

    public static readonly Rarity Extraordinary =
        new("extraordinary", "#F5A524", Weight: 12, Haul: .35, Demand: .11, Cap: 5, CashValue: 2500, GemValue: 12);

    public static readonly Rarity[] All = [Common, Rare, Extraordinary];
}
