/*
 * Lays out the settings popup in its constructor and fills it in Initialize, where the version,
 * the player's id and the stored volumes are read. Each VolumeRow gets a preference key and a
 * setter, and handles its own slider from there. The buttons open the lessons or the privacy
 * choices, or copy the id.
 */
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Data.Identity;
using Vadu.Services.Data.Login;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.SettingsMenu;

/// <summary>The volumes, the way back to the privacy choices, the player's id and the version.</summary>
public sealed class SettingsMenuView : GamePopupView<SettingsMenuView.Config>
{
    /// <summary>
    /// Volumes are stored under these keys, so a changed key loses the player's setting and
    /// VolumeRow falls back to full volume.
    /// </summary>
    public const string MUSIC_VOLUME_KEY = "music_volume";
    public const string SFX_VOLUME_KEY = "sfx_volume";

    private readonly VolumeRow _music;
    private readonly VolumeRow _sfx;
    private readonly Label _playerId = Ui.Caption().Tinted(Theme.Ink);
    private readonly Label _version = Ui.Caption().Centered();
    private readonly ButtonView _copyButton;

    public SettingsMenuView()
        : base("settings_menu")
    {
        _music = new VolumeRow("SETTINGS_MUSIC", "music", MUSIC_VOLUME_KEY, volume => Audio.MusicVolume = volume);
        _sfx = new VolumeRow("SETTINGS_SOUND", "sound", SFX_VOLUME_KEY, volume => Audio.SfxVolume = volume);
        _copyButton = Ui.Button("SETTINGS_COPY", CopyUserIdToClipboard, Theme.Blue).Wide(240);

        Add(Ui.Dialog("SETTINGS_TITLE", onClose: Hide,
            Ui.Card(_music, Ui.Divider(), _sfx),
            Ui.Row(
                Ui.Button("HOW_TO_PLAY_TITLE", ShowHowToPlayInfo, Theme.Blue, "help").Grow(),
                Ui.Button("SETTINGS_PRIVACY", ShowPrivacyChoices, Theme.Blue, "lock").Grow()).Spaced(Theme.Gap),
            Ui.Well(Ui.Row(Ui.Lines(Ui.Caption("SETTINGS_PLAYER_ID"), _playerId).Grow(), _copyButton)),
            _version).WithIcon("settings"));
    }

    /// <summary>
    /// Empty when there is no login service or it has no id yet, so the label and the clipboard
    /// never get null.
    /// </summary>
    private static string PlayerId => ServicesManager.Find<QorLogin>()?.GetAuthID() ?? "";

    protected override void Initialize()
    {
        if (ServicesManager.Find<ApplicationIdService>() is { } app)
            _version.Text = $"v{app.Version} ({app.BuildNumber})";
        _playerId.Text = PlayerId;
        // Copying changes this caption, so it is put back for the next time the popup is shown.
        _copyButton.Caption?.SetTerm("SETTINGS_COPY");
        // Loading also applies the volume to the audio, besides placing the slider.
        _music.Load();
        _sfx.Load();
    }

    private void ShowHowToPlayInfo() => uiService.PushPopup(new HowToPlayInfoView.Config());

    /// <summary>The same choices as at the first launch, as they were left; a change counts at once.</summary>
    private static void ShowPrivacyChoices() =>
        ServicesManager.Require<GDPRManager>().ShowPopUp("settings").HandleBackgroundException();

    private void CopyUserIdToClipboard()
    {
        // The id is read afresh rather than from the label, so a login that finished while the
        // popup was open counts.
        Platform.Clipboard = PlayerId;
        _copyButton.Caption?.SetTerm("SETTINGS_COPIED");
    }

    public sealed class Config : ViewConfig<SettingsMenuView>;
}
