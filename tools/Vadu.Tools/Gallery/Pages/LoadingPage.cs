/*
 * Takes four pictures in one game opened at the start stage: the clouds between scenes, the
 * loading screen, then two popups. The game is never reopened, so what one step leaves behind is
 * there in the next.
 */
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The loading screen, what may stop at it, and the clouds between scenes.</summary>
internal sealed class LoadingPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Start));
        game.Run(1);
        game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Colony));
        studio.Shoot(game, "clouds", 0.33);
        game.Run(2);

        game.Add(new LoadScreenView()).SetProgress(0.7f);
        studio.Shoot(game, "title");

        var update = game.Open<AUIView>(new ForceUpgradePopupView.Config());
        studio.Shoot(game, "update");
        // Hidden before the next popup opens, so that the two don't share a picture.
        update.Hide();

        game.Open<AUIView>(new ResetProgressionPopupView.Config(game.Get<GameProgressionService>()));
        // The press comes before the picture, which therefore shows its result.
        game.Click("Collect");
        studio.Shoot(game, "compensation");
    }
}
