/*
 * Loads the step's asset into a container and holds back the button that completes the step. The
 * constructor lays out the view once, and InternalSetupView resets it for the step's data. The
 * load and the timer then run side by side, so the button comes by time and not by the picture's
 * arrival.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Core.Loading;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Infographics;

/// <summary>Shows an infographic over the dimmed game. Its button comes once there was time to read.</summary>
public sealed class InfographicStepUIView : AStepUIView<InfographicStepData>
{
    private readonly Widget _container = new Widget().Tall(1040);

    public InfographicStepUIView()
    {
        ContinueButton = Ui.Acknowledgement("INFOGRAPHIC_CONTINUE", CompleteStep, icon: "check").Sized(560, 152);
        AddRange(
            new Box(Theme.Dim),
            Ui.Column(_container, ContinueButton.AlignX(0.5f)).Spaced(Theme.Pad).Align(Anchor.Center));
    }

    public ButtonView ContinueButton { get; }

    protected override void InternalSetupView()
    {
        _container.DestroyChildren();
        // A fade still running from an earlier setup would go on changing the opacity that is set
        // to zero next.
        ContinueButton.KillTweens();
        (ContinueButton.Opacity, ContinueButton.Interactable) = (0, false);
        UiSounds.Play(UiSounds.Open);
        AssetLoaderService.InstantiateAssetAsync<Widget>(this, viewData.assetToLoad, _container)
            .HandleBackgroundException();
        After(Wait.Seconds(viewData.secondsToSkip), () =>
        {
            ContinueButton.Interactable = true;
            ContinueButton.FadeTo(1, 1);
        });
    }
}
