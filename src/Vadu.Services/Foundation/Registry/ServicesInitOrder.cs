namespace Vadu.Services.Foundation.Registry;

/// <summary>The assemblies whose services an editor would list. Nothing at run time reads it.</summary>
public sealed class ServicesInitOrder
{
    public List<string> servicesAssemblyNames = [];
}
