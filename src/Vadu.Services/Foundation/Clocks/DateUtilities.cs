namespace Vadu.Services.Foundation.Clocks;

/// <summary>The date by the device's clock.</summary>
public sealed class DateUtilities : AGenericDateUtilities<DeviceTimeController>;
