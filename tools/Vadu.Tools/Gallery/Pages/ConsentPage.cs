/*
 * Uses three games, one after the other: a first launch with the settings as they are, a first
 * launch with links filled in, and an early colony for the rating dialog. The first two are
 * created without starting, so that the consent popup is asked for before they launch.
 */
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Game.Meta.Prompts;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Analytics.Consent.Popup;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The consent popup of a first launch, and the rating dialog.</summary>
internal sealed class ConsentPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootAsShipped(studio);
        ShootWithAddresses(studio);

        using var game = studio.Open(new GameDriver(Stage.Early));
        game.Run(1);
        game.Get<AppRatingService>().Display("gallery", missionId: 3);
        studio.Shoot(game, "rating", after: 1);
    }

    private static void ShootAsShipped(Studio studio)
    {
        using var game = studio.Open(new GameDriver(start: false) { AsksConsent = true });
        game.Launch();
        game.Find<FirstPage>();
        studio.Shoot(game, "welcome");
        game.Click(Text("FIRST_PAGE_CUSTOMIZE"));
        studio.Shoot(game, "choices");
    }

    private static void ShootWithAddresses(Studio studio)
    {
        using var game = studio.Open(new GameDriver(start: false) { AsksConsent = true });
        // Loaded after the game is opened and changed before it launches. The links show only if
        // the popup gets this same object from the settings, so the order matters.
        var addresses = Settings.Load<StaticConfig>(StaticConfig.ResourcePath) ?? throw new FileNotFoundException();
        addresses.TermsLink = addresses.PrivacyPolicyLink = "https://example.org";
        Array.ForEach(addresses.partners, partner => partner.Url = "https://example.org");
        game.Launch();
        game.Find<FirstPage>();
        studio.Shoot(game, "welcome-links");
        game.Click(Text("FIRST_PAGE_CUSTOMIZE"));
        // Clicks a purpose's title to unfold it, then the second toggle on the page, so the shot
        // has both states to show.
        game.Click(Text("PURPOSE_4_TITLE"));
        game.Click(game.FindAll<Toggle>()[1]);
        studio.Shoot(game, "choices-unfolded");
        game.Click(Text("MAIN_PAGE_PARTNERS_LIST"));
        studio.Shoot(game, "partners");
    }

    // The popup speaks the language of the gallery, in texts of its own.
    private static string Text(string key) =>
        Settings.Load<GdprConfig>(GdprConfig.ResourcePath)?.GetTranslation(key) ?? throw new KeyNotFoundException(key);
}
