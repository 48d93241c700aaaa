/*
 * Turns a remedy into the popup's three text terms and its icon name, chosen together in one
 * switch so that they agree.
 */
namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>What the shortfall popup says for a remedy, and the look of its button.</summary>
internal sealed record Wording(string Title, string Text, string Button, string Icon)
{
    /// <summary>
    /// Shared by the gem, producer and fallback arms; the storage, cash and terraformer arms bring
    /// their own titles.
    /// </summary>
    private const string NotEnough = "MISSINGRESOURCES_TITLE";

    /// <summary>
    /// A remedy without its own arm, such as ERemedy.None, gets the refill wording and the "gems"
    /// icon. A new member of the enum would therefore not throw here, but offer a refill until it
    /// has an arm.
    /// </summary>
    public static Wording Of(ERemedy remedy) => remedy switch
    {
        ERemedy.BuyGems => new(NotEnough, "MISSINGRESOURCES_GEMS_DESCRIPTION", "MISSINGRESOURCES_GO_GEMS", "shop"),
        ERemedy.BuildProducer => new(NotEnough, "MISSING_PANEL_BUILDINGS", "MISSINGRESOURCES_GO_BUILD", "build"),
        ERemedy.MoreStorage => new(
            "MISSINGRESOURCES_RESOURCES_LIMIT_TITLE_TEXT",
            "MISSINGRESOURCES_RESOURCES_LIMIT_DESCRIPTION",
            "MISSINGRESOURCES_GO_STORAGE",
            "storage"),
        ERemedy.HigherCashCap => new(
            "MISSINGRESOURCES_CASH_LIMIT_TITLE_TEXT",
            "MISSINGRESOURCES_CASH_LIMIT_DESCRIPTION",
            "MISSINGRESOURCES_GO_LANDER",
            "rocket"),
        ERemedy.Terraform => new(
            "MISSINGRESOURCES_RESOURCES_TERRAFORMER_TITLE_TEXT",
            "MISSINGRESOURCES_RESOURCES_TERRAFORMER_DESCRIPTION",
            "MISSINGRESOURCES_GO_TERRAFORMER",
            "terraform"),
        _ => new(NotEnough, "MISSINGRESOURCES_REFILL_DESCRIPTION", "MISSINGRESOURCES_REFILL", "gems"),
    };
}
