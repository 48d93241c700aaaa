using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>A page of the consent popup: a picture at the left, and what there is to say beside it.</summary>
public abstract class AbstractPage : Widget
{
    private const float PageWidth = 2000;
    private const float PictureWidth = 600;

    protected AbstractPage(GdprPopupBehaviour popup, string title)
    {
        Popup = popup;
        var picture = new Box(Theme.Sky, Theme.CardRadius, Ui.Column(
            Ui.Stack(new Rays(Color.White, PictureWidth).Align(Anchor.Center), Ui.Icon("consent_hero", 480)),
            Aside).Centered());
        var body = Ui.Row(picture.Wide(PictureWidth).Pad(Theme.Pad), Content.Grow());
        body.Stretches = true;
        Panel = Add(Ui.Dialog("", onClose: null, body.Spaced(Theme.Pad).Grow())).WithWidth(PageWidth);
        Panel.Title.Text = title;
    }

    public Panel Panel { get; }

    protected GdprPopupBehaviour Popup { get; }

    protected Column Content { get; } = Ui.Column().Spaced(Theme.WideGap);

    /// <summary>Room under the picture.</summary>
    protected Column Aside { get; } = Ui.Column();

    /// <summary>A key with "_LAT" after it, where there is one, speaks to players whose tracking is limited.</summary>
    protected Label Sentence(TextStyle style, string key) =>
        new(style, (Popup.IsLat ? Popup.GdprConfig.GetTranslation($"{key}_LAT") : null) ?? Popup.Text(key));

    protected Widget[] LegalLinks() =>
    [
        Popup.Link("FIRST_PAGE_LINKS_TERMS", Popup.GdprConfig.GetTermsUrl()),
        Popup.Link("FIRST_PAGE_LINKS_PRIVACY", Popup.GdprConfig.GetPrivacyPolicyUrl()),
    ];
}
