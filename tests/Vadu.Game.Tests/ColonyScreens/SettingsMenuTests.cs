using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Services.Foundation.Audio;

namespace Vadu.Game.Tests.ColonyScreens;

public class SettingsMenuTests
{
    [Fact]
    public void A_dragged_volume_applies_at_once_and_outlasts_the_process()
    {
        using var game = new GameDriver();
        var music = game.Open<SettingsMenuView>(new SettingsMenuView.Config()).GetAllBelow<Slider>()[0];
        Assert.Equal(1, music.Value);

        game.Drag(music.ScreenRect.Center, Vector2.Zero);
        Assert.Equal(0, game.Get<AudioService>().MusicVolume, 0.01);
        game.ClosePanel();
        game.NewProcess();

        Assert.Equal(0, game.Get<AudioService>().MusicVolume, 0.01);
        var sliders = game.Open<SettingsMenuView>(new SettingsMenuView.Config()).GetAllBelow<Slider>();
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
}
