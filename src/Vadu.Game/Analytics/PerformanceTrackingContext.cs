/*
 * Holds the strings that name a screen to the performance tracker. Such a name travels as
 * newContext in a PerformanceContextChangeEvent, and AnalyticsService hands it to SetNewContext.
 * The values have to differ from one another, or the times of two screens could not be told apart.
 */
namespace Vadu.Game.Analytics;

/// <summary>The names under which frame times are gathered, one for each screen.</summary>
public static class PerformanceTrackingContext
{
    public const string BUILD_MENU = "build_menu";
    public const string PLACE_BUILDING = "place_building";
    public const string CRAFTING_MENU = "crafting_menu";
    public const string CRAFTING_BOOK = "crafting_book";
    public const string UPGRADE_MENU = "upgrade_menu";
    public const string EXPLORATION_MAP = "exploration_map";
    public const string BUILDING_MOVEMENT = "building_movement";
    public const string COLONY_ROAD = "colony_road";
    public const string TERRAFORMER_ANALYSIS_MENU = "terraformer_analysis_menu";
    /// <summary>
    /// The value has a prefix that the constant's name lacks, so search for both when tracing it.
    /// </summary>
    public const string STORAGE_MENU = "terraformer_storage_menu";
    public const string SHOP_MENU = "shop_menu";
    public const string TRADE_OFFER_MENU = "trade_offer_menu";
    public const string COLONY_HAPPINESS_MENU = "colony_happiness_menu";
    public const string SPATIAL_ADVERTISING_MENU = "spatial_advertising_menu";
    public const string LANDER_MENU = "lander_menu";
    public const string SETTINGS_MENU = "settings_menu";
    public const string TERRAFORMER_CASH_LEVEL_MENU = "terraformer_cash_level_menu";
    public const string VIP_FUND_MENU = "vip_fund_menu";
    public const string SELECT_ROVER_MENU = "select_rover_menu";
    public const string SELECT_DRONE_MENU = "select_drone_menu";
    public const string COLONY_MAP = "colony_map";
    public const string TERRAFORM_LEVELUP_INFO_MENU = "terraform_levelup_info_menu";
    public const string HOW_TO_PLAY = "how_to_play";
    public const string LANDER_INFO = "lander_info";
    /// <summary>
    /// The value shortens the name, to reset_prog_popup.
    /// </summary>
    public const string RESET_PROGRESSION_POPUP = "reset_prog_popup";
}
