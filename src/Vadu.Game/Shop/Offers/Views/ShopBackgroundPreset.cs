namespace Vadu.Game.Shop.Offers.Views;

/// <summary>One look of an offer's card: a sky, the landscape under it, and the parcel that it comes in.</summary>
public sealed record ShopBackgroundPreset(int presetId, Color topColor1, Color topColor2, string Scenery, string Parcel)
{
    public static IReadOnlyList<ShopBackgroundPreset> All { get; } =
    [
        new(0, Color.Hex(0xE8557A), Color.Hex(0xFFC56B), "scenery_sunset", "parcel_basket"),
        new(1, Color.Hex(0x2F7FE0), Color.Hex(0xA5E6F7), "scenery_meadow", "parcel_parachute"),
        new(2, Color.Hex(0x2E2A6E), Color.Hex(0xA865E8), "scenery_night", "parcel_gifts"),
        new(3, Color.Hex(0x14708C), Color.Hex(0x6FE8CF), "scenery_glacier", "parcel_drone"),
    ];

    /// <summary>The first preset stands in for an id that none has.</summary>
    public static ShopBackgroundPreset WithId(int id) => All.FirstOrDefault(preset => preset.presetId == id) ?? All[0];
}
