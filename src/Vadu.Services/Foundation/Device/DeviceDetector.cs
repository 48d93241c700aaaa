namespace Vadu.Services.Foundation.Device;

/// <summary>Tells a phone-sized screen from a larger one, once per run.</summary>
public static class DeviceDetector
{
    private const float LargestPhoneInches = 6.5f;

    /// <summary>Desktops do not report their true density; this is the one that their programs assume.</summary>
    private const float DesktopDpi = 96;

    private static readonly ProcessLocal<DEVICE_TYPE> Detected =
        new(() => Classify(Screen.PixelWidth, Screen.PixelHeight, DesktopDpi));

    public enum DEVICE_TYPE
    {
        UNKNOWN,
        PHONE,
        TABLET,
        ENGINE_EDITOR,
    }

    public static DEVICE_TYPE GetDeviceType() => Detected.Value;

    public static DEVICE_TYPE GetDeviceTypeWithoutEditor() => Detected.Value;

    internal static DEVICE_TYPE Classify(int width, int height, float dpi) =>
        float.Hypot(width, height) / dpi > LargestPhoneInches ? DEVICE_TYPE.TABLET : DEVICE_TYPE.PHONE;
}
