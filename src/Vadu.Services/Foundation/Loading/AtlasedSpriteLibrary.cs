using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Loading;

/// <summary>A short key and the address of its sprite.</summary>
public sealed record AtlasedSpriteReferenceEntry(string key, string spriteAddress);

/// <summary>Finds sprites by short keys. A key that it does not know gets the default sprite.</summary>
public sealed class AtlasedSpriteLibrary(
    AtlasedSpriteReferenceEntry defaultMissingSprite, params IReadOnlyList<AtlasedSpriteReferenceEntry> sprites)
{
    public string GetSpriteAddress(string key) =>
        (sprites.FirstOrDefault(entry => entry.key == key) ?? defaultMissingSprite).spriteAddress;

    public void LoadSprite(string key, Node requester, Action<Sprite?> onLoaded) =>
        LoadAssetHandler.LoadAsset(GetSpriteAddress(key), requester, onLoaded);

    public Task<Sprite?> LoadSpriteAsync(string key, Node requester) =>
        LoadAssetHandler.LoadAssetAsync<Sprite>(GetSpriteAddress(key), requester);
}
