/*
 * Ties a slider to one stored volume. Dragging and Load both end in SetVolume, which keeps the
 * audio, the preference, the slider and the icon in step; until Load is called, the row has no
 * icon and applies nothing.
 */
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.SettingsMenu;

/// <summary>A slider for one volume, which is applied and stored at every movement.</summary>
internal sealed class VolumeRow : Widget
{
    private readonly string _iconAddress;
    private readonly string _preferenceKey;
    private readonly Action<float> _apply;
    private readonly Image _icon = Ui.Icon(size: Theme.LargeIcon * 0.75f);
    private readonly Slider _slider;

    public VolumeRow(string term, string icon, string preferenceKey, Action<float> apply)
    {
        (_iconAddress, _preferenceKey, _apply) = (icon, preferenceKey, apply);
        _slider = Ui.Slider(SetVolume);
        Add(Ui.Row(_icon, Ui.Heading(term).Wide(192), _slider.Grow()).Spaced(Theme.WideGap).Pad(0, Theme.Gap));
    }

    /// <summary>
    /// Without a stored value the volume is 1, and SetVolume writes that back as the preference.
    /// </summary>
    public void Load() => SetVolume(Preferences.GetFloat(_preferenceKey, 1));

    private void SetVolume(float volume)
    {
        _apply(volume);
        Preferences.SetFloat(_preferenceKey, volume);
        _slider.Value = volume;
        // At zero the icon changes to its "_off" variant, so "music" becomes "music_off"; both
        // addresses must exist.
        _icon.Show(volume > 0 ? _iconAddress : $"{_iconAddress}_off");
    }
}
