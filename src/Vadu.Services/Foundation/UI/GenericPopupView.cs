using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>A message with an OK button. It may come at any time, so it lies above everything of the game.</summary>
public sealed class GenericPopupView : DefaultAnimatedPopupView<GenericPopupView.Config>
{
    public const string Address = "MessagePopup";

    private readonly Label _message = Ui.Body().Centered();
    private readonly ButtonView _okButton;
    private readonly Panel _panel;

    public GenericPopupView()
    {
        SortOrder = UiLayers.System;
        _okButton = Ui.Button("", () => HideThen(config.OnAccept));
        _panel = Add(Ui.Dialog("", onClose: () => HideThen(config.OnCancel),
            _message.Pad(Theme.Gap),
            _okButton.Wide(Theme.ButtonWidth)));
    }

    protected override void Initialize()
    {
        _panel.Title.Text = config.Title;
        _panel.CloseButton.Active = config.CloseButton;
        _message.Text = config.Message;
        _okButton.Text = config.OkButtonText;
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
        public bool CloseButton { get; init; }
        public Action? OnAccept { get; init; }
        public Action? OnCancel { get; init; }

        public override string PrefabAddress => Address;

        public override bool IsReusable => false;
    }
}
