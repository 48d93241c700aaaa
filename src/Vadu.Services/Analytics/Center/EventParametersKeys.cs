namespace Vadu.Services.Analytics.Center;

/// <summary>The names that have a fixed meaning to the analytics center.</summary>
public static class EventParametersKeys
{
    public const string MENU = "menu";
    public const string LEVEL = "level";
    public const string MODE = "mode";
    public const string OCCURENCE = "occurence";
    public const string DEVICE_ID = "tarvex_device_id";
    public const string ID = "id";
    public const string DATE = "date";
    public const string CLIENT_TS = "client_ts";
    public const string SESSION_PLAY_TIME = "session_play_time";
    public const string TOTAL_PLAY_TIME = "total_play_time";

    public const string PRODUCT_ID = "product_id";
    public const string CURRENCY_CODE = "currency_code";
    public const string QUANTITY = "quantity";
    public const string UNIT_PRICE = "unit_price";
    public const string PURCHASE_FUNNEL_ID = "purchase_funnel_id";

    public const string SESSION_START = "session_start";
    public const string IS_TARVEXER = "is_tarvexer";
    public const string IAP_REVENUE = "iap_total";
    public const string LOCATION = "location";

    /// <summary>A caller's parameter of one of these names is renamed, so that the center's own can be added.</summary>
    public static readonly IReadOnlyList<string> EVENT_RESERVED_KEYS =
        [MENU, LEVEL, MODE, OCCURENCE, DEVICE_ID, ID, DATE, CLIENT_TS, SESSION_PLAY_TIME, TOTAL_PLAY_TIME];

    /// <summary>A purchase must carry all of these.</summary>
    public static readonly IReadOnlyList<string> TRANSACTION_RESERVED_KEYS =
        [PRODUCT_ID, CURRENCY_CODE, QUANTITY, UNIT_PRICE, PURCHASE_FUNNEL_ID];
}
