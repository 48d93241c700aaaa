namespace Vadu.Services.Foundation.Device;

/// <summary>Whether part of the screen is cut out, which in a window it never is.</summary>
public static class DeviceNotchChecker
{
    public static bool HasNotch() => false;
}
