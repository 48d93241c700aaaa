using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>A page of the consent popup: a picture at the left, and what there is to say beside it.</summary>
public abstract class AbstractPage : Widget
{
    protected const float ListPageHeight = 1800;
    private const float PageWidth = 2000;
    private const float PictureWidth = 600;

    protected AbstractPage(GdprPopupBehaviour popup, string title)
    {
        Popup = popup;
        var rays = new Rays(Theme.Blue.WithAlpha(0.6f), PictureWidth - Theme.WideGap).Align(Anchor.Center);
        var hero = Ui.Stack(rays, Ui.Icon("consent_hero", 480)).Inset(bottom: Theme.WideGap);
        var picture = new Box(Theme.Sky, Theme.CardRadius, Ui.Column(hero, Aside).Centered());
        var body = Ui.Row(picture.Wide(PictureWidth).Pad(Theme.Pad), Content.Grow());
        body.Stretches = true;
        var onClose = popup.MayLeave ? popup.Leave : (Action?)null;
        Panel = Add(Ui.Dialog("", onClose, body.Spaced(Theme.Pad).Grow())).WithWidth(PageWidth);
        Panel.Title.Text = title;

        // Ink would sink into the night sky behind it.
        Panel.Header.Color = Theme.Slate;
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
