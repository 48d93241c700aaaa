using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>The welcome: what happens to the player's data, in three sentences.</summary>
public sealed class FirstPage : AbstractPage
{
    public FirstPage(GdprPopupBehaviour popup)
        : base(popup, popup.Text("FIRST_PAGE_TITLE"))
    {
        var links = Ui.Row(LegalLinks()).Spaced(Theme.Pad).Centered();
        links.Active = links.GetAllBelow<ButtonView>(includeInactive: true).Any(link => link.Active);
        Content.AddRange(
            Point("colony", "FIRST_PAGE_LOCAL"),
            Point("tasks", "FIRST_PAGE_ONLINE"),
            Point("lock", "FIRST_PAGE_CHOICE"),
            links,
            Ui.Row(
                popup.Button("FIRST_PAGE_CUSTOMIZE", CustomizeConsent, Theme.Blue).Grow(),
                popup.Button(popup.IsLat ? "CONTINUE" : "ACCEPT_ALL", AcceptAll).Grow()).Spaced(Theme.WideGap));

        // The game's title stays in view, and in its full colours.
        Panel.Frame.Align(Anchor.Bottom, 0, Theme.Pad);
        Panel.Surround.Color = Color.Clear;
    }

    public void CustomizeConsent() => Popup.DisplayMainPage();

    /// <summary>These codes are not the main page's: the consent service knows both sets.</summary>
    public void AcceptAll() => Popup.ClosePopup(
        StaticConfig.Purposes.ToDictionary(each => each.Id, each => each.Mandatory ? 1 : Popup.IsLat ? 0 : 2));

    private Row Point(string icon, string key) => Ui.Row(
        Ui.Tile(new Image(Sprite.At(icon)), 152, Theme.Card),
        Ui.Lines(Sentence(Theme.Heading, $"{key}_TITLE"), Sentence(Theme.Note, key)).Grow()).Spaced(Theme.WideGap);
}
