using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>
/// A message with an OK button. It may come at any time, so it lies above everything of the game. Escape presses its
/// close button, or without one its OK, unless the OK makes a choice.
/// </summary>
public sealed class GenericPopupView : DefaultAnimatedPopupView<GenericPopupView.Config>
{
    public const string Address = "MessagePopup";

    private const float PictureSize = 256;

    private readonly Label _message = Ui.Body().Centered();
    private readonly Image _picture = Ui.Icon(size: PictureSize);
    private readonly Box _stage;
    private readonly ButtonView _okButton;
    private readonly Panel _panel;

    public GenericPopupView()
    {
        SortOrder = UiLayers.System;
        _okButton = Ui.Button("", () => HideThen(config.OnAccept));
        _stage = new Box(Theme.Sky, Theme.CardRadius, new Rays(Color.White, 400), _picture.Align(Anchor.Center))
            .Tall(320);
        _panel = Add(Ui.Dialog("", onClose: () => HideThen(config.OnCancel),
            _stage,
            _message.Pad(Theme.Gap),
            _okButton.Wide(Theme.ButtonWidth)));
    }

    protected override void Initialize()
    {
        _panel.Title.Text = config.Title;
        _panel.WithIcon(config.Icon);
        _panel.CloseButton.Active = config.CloseButton;
        _picture.Show(config.Picture);
        _stage.Active = _picture.Sprite is not null;
        _message.Text = config.Message;
        _okButton.Text = config.OkButtonText;
        if (!config.OkMakesAChoice)
            _okButton.AsAcknowledgement();
    }

    private void HideThen(Action? callback)
    {
        config.OnHideEnded = callback;
        Hide();
    }

    public sealed class Config : AAssetConfig
    {
        public string Title { get; init; } = "";
        public string Message { get; init; } = "";
        public string OkButtonText { get; init; } = "";

        /// <summary>The address of a small icon for the header.</summary>
        public string? Icon { get; init; }

        /// <summary>The address of a picture to show above the message, in a pool of light.</summary>
        public string? Picture { get; init; }
        public bool CloseButton { get; init; }

        /// <summary>The OK does more than dismiss the message, so Escape must not press it for the player.</summary>
        public bool OkMakesAChoice { get; init; }

        public Action? OnAccept { get; init; }
        public Action? OnCancel { get; init; }

        public override string PrefabAddress => Address;

        public override bool IsReusable => false;
    }
}
