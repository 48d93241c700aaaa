/*
 * Shows one purpose as a foldable row and turns its switch into a consent code. MainPage creates
 * the rows from the stored answers, can set their switches together, and reads Id and GetConsent
 * when the player confirms. A tap on the heading only folds or unfolds the details and leaves the
 * answer alone.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>One purpose: its name, its switch if it has one, and what it means when unfolded.</summary>
public sealed class PurposeBehaviour : Box
{
    private const float HeadHeight = 156;
    private const float UnfoldSeconds = 0.25f;

    private readonly PurposeConfig _purpose;
    private readonly bool _isLat;
    private readonly Toggle _toggle = Ui.Toggle();
    private readonly Image _arrow = Ui.Icon("next", Theme.SmallIcon);
    private readonly Column _details;

    public PurposeBehaviour(GdprPopupBehaviour popup, PurposeConfig purpose, int userConsent)
        : base(Theme.Card, Theme.CardRadius)
    {
        (_purpose, _isLat) = (purpose, popup.IsLat);
        Shadow = (Theme.Well, 6);
        // Accepted optional purposes are coded 2 by the first page and 1 by GetConsent, so any
        // positive code turns the switch on.
        _toggle.IsOn = userConsent > 0;
        _toggle.Active = !purpose.Mandatory && !_isLat;
        _arrow.Tint = Theme.Muted;

        var state = new Label(
            Theme.Caption, popup.Text(purpose.Mandatory ? "MAIN_PAGE_LEGITIMATE_INTEREST" : "MAIN_PAGE_LAT"));
        // The label takes the place of a hidden switch and says why there is none: the purpose is
        // mandatory, or tracking is limited.
        state.Active = !_toggle.Active;
        var title = Ui.Row(_arrow, new Label(Theme.Heading, popup.Text(purpose.TitleKey)).Grow(), state);

        var partners = popup.Link("MAIN_PAGE_PARTNERS_LIST", () => popup.DisplayPartnersPage(purpose));
        partners.Active = popup.GdprConfig.StaticConfig.ListedPartners(purpose).Count > 0;
        _details = Ui.Lines(new Label(Theme.Note, popup.Text(purpose.DescriptionKey)), partners.AlignX(0))
            .Inset(left: Theme.SmallIcon + Theme.Gap, bottom: Theme.WideGap).Hidden();

        Add(Ui.Lines(Ui.Row(Ui.Clickable(title, ClickOnArrow).Tall(HeadHeight).Grow(), _toggle), _details));
        this.Pad(Theme.WideGap, 0);
    }

    public string Id => _purpose.Id;

    /// <summary>
    /// A mandatory purpose gives 2 whatever its switch holds. An optional one gives 1 when on and 0
    /// when off, and 0 under limited tracking even if an earlier answer left the hidden switch on.
    /// </summary>
    public int GetConsent() => _purpose.Mandatory ? 2 : _toggle.IsOn && !_isLat ? 1 : 0;

    public void SetToggleValue(bool isOn) => _toggle.IsOn = isOn;

    public void ClickOnArrow()
    {
        _details.Active = !_details.Active;
        // A second tap may come while the arrow still turns. The old turn is stopped, and the new
        // one aims at a fixed angle, so the arrow ends up matching the details.
        _arrow.KillTweens();
        _arrow.RotateTo(new Vector3(0, 0, _details.Active ? -90 : 0), 0.15f).RealTime();

        // What unfolds past the list's edge comes into view, the heading first where it cannot all show.
        if (_details.Active)
            GetAbove<ScrollView>()?.ScrollToShow(this, this, UnfoldSeconds);
    }
}
