/*
 * Static access to one store controller per process, which Init creates and ResetService lets go.
 * Outside that span writes are dropped, and reads give null or false. Init also publishes this
 * app's version and build number in the store.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Identity;

/// <summary>Values shared with the maker's other apps, starting with this app's version.</summary>
public sealed class SharedData : IService
{
    private const string OverTheAirSuffix = ".ota";

    private static readonly ProcessLocal<ISharedDataController?> Controller = new(() => null);

    public static void SetString(string key, string value) => Controller.Value?.SetString(key, value);

    public static string? GetString(string key) => Controller.Value?.GetString(key);

    public static void SetInt(string key, int value) => Controller.Value?.SetInt(key, value);

    public static int? GetInt(string key) => Controller.Value?.GetInt(key);

    public static void SetFloat(string key, float value) => Controller.Value?.SetFloat(key, value);

    public static float? GetFloat(string key) => Controller.Value?.GetFloat(key);

    public static void SetJSON(string key, JsonNode node) => SetString(key, Json.Write(node));

    /// <summary>
    /// Empty text counts as absent and is not parsed.
    /// </summary>
    public static JsonNode? GetJSON(string key) => GetString(key) is { Length: > 0 } text ? Json.Parse(text) : null;

    public static bool CanShareData() => Controller.Value?.CanShareData() ?? false;

    public ServiceStatus Init()
    {
        Controller.Value = new AndroidController();
        Controller.Value.Init();
        // Without the application id service nothing is published, yet Init still succeeds.
        if (ServicesManager.Instance?.GetService<ApplicationIdService>() is { } app)
        {
            // A package id that ends in .ota gets keys of its own: the slug foo gives
            // foo.ota_version instead of foo_version, so the two variants do not overwrite each
            // other.
            var slug = app.AppSlug + (Platform.PackageId.EndsWith(OverTheAirSuffix) ? OverTheAirSuffix : "");
            SetString($"{slug}_version", app.Version);
            SetString($"{slug}_build", $"{app.BuildNumber}");
        }

        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        // Reset comes first, because the controller cannot be reached once the reference is gone.
        Controller.Value?.Reset();
        Controller.Value = null;
    }
}
