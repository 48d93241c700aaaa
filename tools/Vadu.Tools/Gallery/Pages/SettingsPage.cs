/*
 * Opens the settings menu in a new game, then its page on how to play, which is reached from the
 * open menu.
 */
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The settings menu.</summary>
internal sealed class SettingsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver());
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        studio.Shoot(game, "menu");
        game.Click("How to play");
        studio.Shoot(game, "how-to-play");
    }
}
