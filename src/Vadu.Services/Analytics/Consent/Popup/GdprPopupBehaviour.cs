using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>The consent popup: it turns its three pages, and hands back the answers.</summary>
public sealed class GdprPopupBehaviour : SystemDialog
{
    private readonly TaskCompletionSource<Dictionary<string, int>?> _answers = new();
    private readonly ConsentStorage _storage;
    private MainPage? _mainPage;
    private AbstractPage? _shown;

    private GdprPopupBehaviour(GdprConfig config, ConsentStorage storage, bool isLat) =>
        (GdprConfig, _storage, IsLat, MayLeave) = (config, storage, isLat, !storage.NeedsStartPopup());

    public GdprConfig GdprConfig { get; }

    /// <summary>The system limits tracking, so the optional purposes are off and cannot be switched.</summary>
    public bool IsLat { get; }

    /// <summary>
    /// Once the first answer is given, the player may look at the choices again and leave them as they were: the
    /// pages then have a close control.
    /// </summary>
    public bool MayLeave { get; }

    /// <summary>Ends a frame after the popup has gone, with no answers where the player left it unchanged.</summary>
    internal static async Task<Dictionary<string, int>?> Ask(GdprConfig config, ConsentStorage storage, bool isLat)
    {
        var popup = new GdprPopupBehaviour(config, storage, isLat);
        if (popup.MayLeave)
            popup.DisplayMainPage();
        else
            popup.SwitchPage(popup.Add(new FirstPage(popup)));

        var answers = await SceneLoader.Persistent.Add(popup)._answers.Task;
        await Delay.NextFrame();
        return answers;
    }

    /// <summary>The page is kept, so that its switches stay as they were left.</summary>
    public void DisplayMainPage() => SwitchPage(_mainPage ??= Add(new MainPage(this, _storage.Answers)));

    public void DisplayPartnersPage(PurposeConfig purpose) => SwitchPage(Add(new PartnersPage(this, purpose)));

    /// <summary>Closes with no answers, so nothing is stored or sent.</summary>
    public void Leave() => ClosePopup(null);

    public void ClosePopup(Dictionary<string, int>? consents)
    {
        Destroy();
        _answers.TrySetResult(consents);
    }

    internal string Text(string key) => GdprConfig.GetTranslation(key) ?? "";

    internal ButtonView Button(string key, Action onClick, Color? color = null) =>
        Ui.Button("", onClick, color).With(button => button.Text = Text(key));

    internal ButtonView Link(string key, Action onClick) =>
        Ui.Clickable(new Label(Theme.Link, Text(key)).Pad(0, 8), onClick);

    /// <summary>Hidden when it has nowhere to go.</summary>
    internal ButtonView Link(string key, string? url) =>
        Link(key, () => Platform.OpenLink(url)).With(link => link.Active = !string.IsNullOrEmpty(url));

    private void SwitchPage(AbstractPage page)
    {
        if (_shown == _mainPage)
            _shown?.Active = false;
        else
            _shown?.Destroy();

        _shown = page;
        page.Active = true;
        Present(page.Panel);
    }
}
