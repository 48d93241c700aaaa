/*
 * Holds the reserved attribute names in two lists, because events and user properties carry
 * different sets. A name in only one list stays free in the other: "batch_id" is reserved for
 * events alone, "country" for user properties alone. An attribute that the uploader newly sets on
 * both kinds therefore has to be entered twice.
 */
namespace Vadu.Services.Analytics.Uploader;

/// <summary>The attributes that the uploader sets itself. A caller's own of these names get a prefix.</summary>
internal static class Keys
{
    public static readonly IReadOnlyList<string> EVENT_RESERVED_KEYS =
    [
        "name", "value", "app_slug", "entity_id", "platform", "user_id", "idfa", "session_id", "session_number",
        "app_version", "ab_test_name", "ab_group_name", "tarvex_device_id", "batch_id", "app_build",
        "analytics_center_version", "qoralytics_version", "remote_settings_version", "batch_retries", "queue_retries",
        "iap_manager_version", "ads_manager_version", "qorlogin_auth_id", "remote_settings_file_version",
    ];

    public static readonly IReadOnlyList<string> USER_PROP_RESERVED_KEYS =
    [
        "user_id", "idfa", "idfv", "app_slug", "entity_id", "platform", "country", "country_code", "continent",
        "region", "city", "nb_sessions", "total_play_time", "last_session_date", "install_date", "install_version",
        "install_build", "client_ts", "device_model", "app_version", "os_version", "app_build",
        "analytics_center_version", "qoralytics_version", "iap_manager_version", "ads_manager_version",
        "installer_name", "qorlogin_auth_id", "remote_settings_file_version", "install_mode",
    ];
}
