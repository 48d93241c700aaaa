/*
 * Lists the partners behind one purpose, with a button that leads back to the main page. The popup
 * builds a new page for each visit, so nothing here outlives it.
 */
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>The partners of one purpose, each with a link to its privacy policy.</summary>
public sealed class PartnersPage : AbstractPage
{
    public PartnersPage(GdprPopupBehaviour popup, PurposeConfig purpose)
        : base(popup, popup.Text(purpose.TitleKey))
    {
        // A partner without an address still gets its card, because Link hides only the link.
        var lines = popup.GdprConfig.StaticConfig.ListedPartners(purpose).Select(partner => Ui.Card(
            Ui.Row(
                new Label(Theme.Heading, partner.Name).Grow(),
                popup.Link("DETAIL_PAGE_PRIVACY_POLICY", partner.Url))));
        Aside.Add(Sentence(Theme.Body, "DETAIL_PAGE_BODY").Centered());
        Content.Add(Ui.Scroll(Ui.Column([.. lines])).Grow());
        Content.Add(popup.Button("DETAIL_PAGE_BACK", ClosePage, Theme.Blue).AsBackControl());
        Panel.Frame.Height = ListPageHeight;
    }

    /// <summary>
    /// The popup destroys this page as it switches, and shows the kept main page with its switches
    /// unchanged.
    /// </summary>
    public void ClosePage() => Popup.DisplayMainPage();
}
