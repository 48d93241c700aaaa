/*
 * Lets the player set each purpose and hands the choices back through the popup. The constructor
 * makes one PurposeBehaviour per configured purpose, and both ways of confirming end in
 * ValidateChoices, which reads the answers from those rows. The rows are thus the only place where
 * unsaved choices live.
 */
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Consent.Popup;

/// <summary>Every purpose in a row of its own, the optional ones first.</summary>
public sealed class MainPage : AbstractPage
{
    private const float SwitchingSeconds = 0.3f;

    private readonly List<PurposeBehaviour> _rows;

    public MainPage(GdprPopupBehaviour popup, IReadOnlyDictionary<string, int> answers)
        : base(popup, popup.Text("MAIN_PAGE_TITLE"))
    {
        _rows =
        [
            .. StaticConfig.Purposes
                .OrderBy(purpose => purpose.Mandatory).ThenBy(purpose => purpose.Id, StringComparer.Ordinal)
                .Select(purpose => new PurposeBehaviour(popup, purpose, answers.GetValueOrDefault(purpose.Id))),
        ];
        Aside.Add(Sentence(Theme.Body, "MAIN_PAGE_BODY").Centered());
        Aside.AddRange([.. LegalLinks().Select(link => link.AlignX(0.5f))]);

        var buttons = popup.IsLat
            ? Ui.Row(popup.Button("CONTINUE", ValidateChoices).Grow())
            : Ui.Row(
                popup.Button("MAIN_PAGE_VALIDATE", ValidateChoices, Theme.Blue).Grow(),
                popup.Button("ACCEPT_ALL", AcceptAll).Grow());
        Content.AddRange(Ui.Scroll(Ui.Column([.. _rows])).Grow(), buttons.Spaced(Theme.WideGap));
        Panel.Frame.Height = ListPageHeight;
    }

    /// <summary>
    /// The purpose ids must be unique, or building the dictionary throws.
    /// </summary>
    public void ValidateChoices() => Popup.ClosePopup(_rows.ToDictionary(row => row.Id, row => row.GetConsent()));

    /// <summary>Lingers, so that the switches are seen to be on.</summary>
    public void AcceptAll()
    {
        _rows.ForEach(row => row.SetToggleValue(true));
        // The answers are read only after the 0.3 second wait, so input is shut off first to keep
        // them from changing meanwhile.
        Interactable = false;
        CloseSoon().HandleBackgroundException();

        async Task CloseSoon()
        {
            await Delay.Seconds(SwitchingSeconds);
            ValidateChoices();
        }
    }
}
