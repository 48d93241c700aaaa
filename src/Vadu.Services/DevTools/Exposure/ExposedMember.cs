using Vadu.Engine.Scenes;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>An exposed member of one object, or of its class when there is no instance.</summary>
public sealed record ExposedMember(ParentExposedRepresentation Representation, object? Instance)
{
    /// <summary>Null for a static member.</summary>
    public string? InstanceName => Instance is ExposedAsset asset ? asset.Name : Node?.Name;

    /// <summary>Tells the member by its owner's place in its scene, or by an asset's run-time id.</summary>
    public string FavoriteKey => $"{Representation.GetFavoriteKey()}_" + Instance switch
    {
        null => "static",
        ExposedAsset asset => $"{TypesGetter.GetSimpleName(asset.GetType())}.{asset.Name}.{asset.InstanceId}",
        _ when Node.IsSceneObject() => $"{Node?.GetHierarchyName()}.{TypesGetter.GetSimpleName(Instance.GetType())}",
        _ => "",
    };

    /// <summary>Before the data cache has started, only the forced favourites count.</summary>
    public bool IsFavorite
    {
        get => Representation.Marker.ForceFavorite || Cache?.GetBool(FavoriteKey) == true;
        set => Cache?.SetBool(FavoriteKey, value);
    }

    private static DataCacheLocal? Cache => ServicesManager.Find<DataCacheLocal>();

    private Node? Node => Instance is Behaviour behaviour ? behaviour.Node : Instance as Node;
}
