using Vadu.Services.Foundation.Audio;

namespace Vadu.Services.Foundation.UI;

/// <summary>The sounds that every screen shares, and a way to play one that is silent before audio is up.</summary>
public static class UiSounds
{
    public const string Click = "ButtonClick";
    public const string Open = "PopupOpen";
    public const string Close = "PopupClose";

    public static void Play(ClipId clip)
    {
        if (clip.IsValid() && AudioServiceSO.Instance.AudioService is { } audio)
            audio.PlaySfx(clip);
    }
}
