/*
 * Offers the places a log can go and holds the user's choice. OnCreate fills the dropdown,
 * OnSelected shows the text input only for the custom entry, and LogSharing reads Target and
 * IsCustom when a send button is pressed.
 */
using Vadu.Engine.UI;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>Chooses where the log goes: one of the usual channels, or a name typed by hand.</summary>
public sealed class DropdownHandler : Column
{
    public const string Custom = "Custom channel or user";

    private readonly string _defaultChannel;
    private readonly Dropdown _dropdown;
    private readonly TextInput _input = Ui.Input("DEV_SHARE_CUSTOM").Hidden();

    public DropdownHandler(string defaultChannel)
    {
        (_defaultChannel, Gap) = (defaultChannel, Theme.Gap);
        _dropdown = Ui.Dropdown(_ => OnSelected());
        AddRange(_dropdown, _input);
    }

    public bool IsCustom => _dropdown.Text == Custom;

    /// <summary>
    /// Blanks typed by hand are trimmed to an empty target, which LogSharing.Start does not send.
    /// </summary>
    public string Target => IsCustom ? _input.Text.Trim() : _dropdown.Text;

    protected override void OnCreate()
    {
        var appChannel = ServicesManager.Find<ApplicationIdService>() is { } app ? $"#app_{app.AppSlug}" : "";
        string[] options = [_defaultChannel, appChannel, LogShare.BackupChannel, Custom];
        // Without an app service the second entry is empty and drops out, and a default equal to
        // the backup channel is listed once.
        _dropdown.Options = [.. options.Where(option => !string.IsNullOrEmpty(option)).Distinct()];
    }

    private void OnSelected()
    {
        _input.Active = IsCustom;
        if (IsCustom)
            _input.Focus();
    }
}
