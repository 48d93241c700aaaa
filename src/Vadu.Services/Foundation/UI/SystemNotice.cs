using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>
/// A message with one button that only acknowledges it, for a moment when no screen of the game can show one yet:
/// before the start-up has made the game's screens, or asked the player anything.
/// </summary>
public sealed class SystemNotice : SystemDialog
{
    private const float PictureSize = 256;

    private readonly TaskCompletionSource _read = new();

    private SystemNotice(string title, string message, string okText, string? icon, string? picture)
    {
        var image = Ui.Icon(picture, PictureSize).Align(Anchor.Center);
        var stage = new Box(Theme.Sky, Theme.CardRadius, new Rays(Color.White, 400), image).Tall(320);
        stage.Active = image.Sprite is not null;
        var ok = Ui.Button("", Acknowledge).AsAcknowledgement().With(button => button.Text = okText);
        var panel = Add(Ui.Dialog("", onClose: null,
            stage,
            Ui.Body().Centered().With(label => label.Text = message).Pad(Theme.Gap),
            ok.Wide(Theme.ButtonWidth)));
        panel.WithIcon(icon).Title.Text = title;
        Present(panel);
    }

    /// <summary>Ends once the player has read it.</summary>
    public static Task Show(string title, string message, string okText, string? icon = null, string? picture = null)
    {
        var notice = SceneLoader.Persistent.Add(new SystemNotice(title, message, okText, icon, picture));
        return notice._read.Task;
    }

    private void Acknowledge()
    {
        Destroy();
        _read.TrySetResult();
    }
}
