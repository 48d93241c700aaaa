namespace Vadu.Services.Analytics.Rating;

/// <summary>The texts of the rating dialog, and where rating leads.</summary>
public sealed class AndroidPopUpOptions
{
    /// <summary>Null for this game's page in the store.</summary>
    public string? appLink;

    public string title = "Like the Game?";
    public string message = "Rate US";
    public string rate = "Rate Now";
    public string remind = "Ask me later";
    public string declined = "No, thanks";
}
