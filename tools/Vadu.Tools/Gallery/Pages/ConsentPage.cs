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
        game.Click("Let me choose");
        studio.Shoot(game, "choices");
    }

    private static void ShootWithAddresses(Studio studio)
    {
        using var game = studio.Open(new GameDriver(start: false) { AsksConsent = true });
        var addresses = Settings.Load<StaticConfig>(StaticConfig.ResourcePath) ?? throw new FileNotFoundException();
        addresses.TermsLink = addresses.PrivacyPolicyLink = "https://example.org";
        Array.ForEach(addresses.partners, partner => partner.Url = "https://example.org");
        game.Launch();
        game.Find<FirstPage>();
        studio.Shoot(game, "welcome-links");
        game.Click("Let me choose");
        game.Click("Personalised ads");
        game.Click(game.FindAll<Toggle>()[1]);
        studio.Shoot(game, "choices-unfolded");
        game.Click("See the partners");
        studio.Shoot(game, "partners");
    }
}
