using Vadu.Engine.Storage;

namespace Vadu.Services.Analytics.Rating;

/// <summary>Where the game is rated.</summary>
public sealed class RatingSettings
{
    public const string ResourcePath = "Rating/RatingSettings";

    /// <summary>The address of a store's pages, up to the package id.</summary>
    public string storePageUrl = "";

    /// <summary>Empty when there is no store.</summary>
    internal static string AppLink => Settings.Load<RatingSettings>(ResourcePath)?.storePageUrl is { Length: > 0 } page
        ? page + Platform.PackageId
        : "";
}
