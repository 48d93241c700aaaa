/*
 * Drives the settings panel and the privacy popup that opens from it the way a player would, and
 * checks what the choices change outside them. A test builds a GameDriver, opens SettingsMenuView
 * with a fresh Config, clicks or drags, and then reads the result from the audio service, the
 * clipboard, the ad and consent services or the host's opened links. What must last is checked by
 * opening the panel again, in one case after a simulated restart.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Analytics.Consent.Popup;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads.Mediation;
using Vadu.Services.Monetisation.Ads.Mediation.Local;

namespace Vadu.Game.Tests.ColonyScreens;

public class SettingsMenuTests
{
    [Fact]
    public void A_dragged_volume_applies_at_once_and_outlasts_the_process()
    {
        using var game = new GameDriver();
        var music = game.Open<SettingsMenuView>(new SettingsMenuView.Config()).GetAllBelow<Slider>()[0];
        Assert.Equal(1, music.Value);

        // The drag ends at the screen's origin, well past the slider's low end, so the value has
        // to stop at 0.
        game.Drag(music.ScreenRect.Center, Vector2.Zero);
        Assert.Equal(0, game.Get<AudioService>().MusicVolume, 0.01);
        game.ClosePanel();
        game.NewProcess();

        Assert.Equal(0, game.Get<AudioService>().MusicVolume, 0.01);
        var sliders = game.Open<SettingsMenuView>(new SettingsMenuView.Config()).GetAllBelow<Slider>();
        // The second slider still stands at 1, so the two volumes are saved apart from one
        // another.
        Assert.Equal([0, 1], sliders.Select(slider => slider.Value));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Copy_puts_the_id_that_is_shown_on_the_clipboard()
    {
        using var game = new GameDriver();
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());

        game.Click("Copy");

        Assert.NotEmpty(Platform.Clipboard);
        Assert.True(game.Shows(Platform.Clipboard));
    }

    [Fact]
    public void The_privacy_choices_open_as_they_were_left_and_a_change_counts_at_once()
    {
        using var game = new GameDriver();
        var ads = Assert.IsType<LocalMediationSdk>(MediationSdk.Current);
        var consent = ServicesManager.Require<ConsentStorage>();
        Assert.False(ads.HasUserConsent);

        // The second pass relies on the first: both toggles start off, are saved as on, and must
        // open as on before they are refused again.
        foreach (var allowed in new[] { true, false })
        {
            game.Open<SettingsMenuView>(new SettingsMenuView.Config());
            game.Click("Privacy choices");
            var toggles = game.FindAll<Toggle>();
            Assert.Equal([!allowed, !allowed], toggles.Select(toggle => toggle.IsOn));
            toggles.ForEach(game.Click);
            game.Click("Save my choices");
            game.Run(2);

            Assert.Equal(allowed, ads.HasUserConsent);
            Assert.Equal(allowed ? "" : "LDU", string.Concat(ads.DataProcessingOptions));
            Assert.Equal(allowed, consent.GetConsent(ConsentStorage.ConsentKeys.ThirdPartyAnalytics));
            Assert.False(game.Shows("Save my choices"));
            game.ClosePanel();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_purpose_that_unfolds_below_the_lists_edge_comes_into_view()
    {
        using var game = new GameDriver();
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        game.Click("Privacy choices");
        var last = game.FindAll<PurposeBehaviour>()[^1];
        var list = last.GetAbove<ScrollView>()!;

        last.ClickOnArrow();
        game.Run(1);

        // Both corners have to lie inside the list, and a distance above 0 proves that it
        // scrolled, not that the purpose had room from the start.
        Assert.True(list.ScreenRect.Contains(last.ScreenRect.Min) && list.ScreenRect.Contains(last.ScreenRect.Max));
        Assert.True(list.Distance > 0);
    }

    [Fact]
    public void The_terms_and_the_privacy_notice_that_ship_with_the_game_open_in_the_browser()
    {
        using var game = new GameDriver();
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        game.Click("Privacy choices");

        game.Click("Terms of service");
        game.Click("Privacy policy");

        var opened = game.Host.OpenedLinks;
        // Only file names are compared, in the order of the clicks, as the folder depends on where
        // the game runs.
        Assert.Equal(["terms.html", "privacy.html"], opened.Select(link => Path.GetFileName(link.LocalPath)));
        Assert.All(opened, link => Assert.True(link.IsFile && File.Exists(link.LocalPath)));
    }
}
