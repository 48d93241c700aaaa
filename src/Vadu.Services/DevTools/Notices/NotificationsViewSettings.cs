namespace Vadu.Services.DevTools.Notices;

/// <summary>How one type of message flashes on screen. Times are in milliseconds; 0 shows nothing.</summary>
public sealed class NotificationsViewSettings
{
    public Color color = Color.White;
    public bool enabledOnDevice;
    public float messageOnScreenTime;
    public float vignetteOnScreenTime;
}
