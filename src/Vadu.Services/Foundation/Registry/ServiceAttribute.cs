namespace Vadu.Services.Foundation.Registry;

/// <summary>Notes where a service would like to come in the list. The registry keeps the settings' order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ServiceAttribute(int initOrder = 0) : Attribute
{
    public int InitOrder { get; } = initOrder;
}
