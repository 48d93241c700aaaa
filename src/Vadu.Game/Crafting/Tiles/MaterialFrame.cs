using Vadu.Engine.UI;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Tiles;

/// <summary>A material's picture in the frame of its rarity.</summary>
public sealed class MaterialFrame : Image
{
    /// <summary>The tint that leaves only the outline of a material that is still a secret.</summary>
    public static readonly Color Silhouette = Color.Black.WithAlpha(0.7f);

    private readonly Image _cover;

    public MaterialFrame(float size)
    {
        this.Sized(size);
        Picture = Add(Ui.Icon(size: size * 0.74f).Pin(Anchor.Center));
        _cover = Add(new Image(Sprite.At("material_cover")).Hidden());
    }

    public Image Picture { get; }

    public bool IsSilhouette
    {
        get => Picture.Tint == Silhouette;
        set => Picture.Tint = value ? Silhouette : Color.White;
    }

    /// <summary>Hides even the outline behind a question mark.</summary>
    public bool IsCovered
    {
        get => _cover.Active;
        set => (_cover.Active, Picture.Active) = (value, !value);
    }

    /// <summary>A material that has left the catalogue is shown covered.</summary>
    public void ShowMaterial(ExplorationItemConfig? material, bool isSilhouette = false)
    {
        ShowPicture(material?.asset, material?.rarity);
        (IsSilhouette, IsCovered) = (isSilhouette, material is null);
    }

    /// <summary>Frames any picture, such as a resource among materials.</summary>
    public void ShowPicture(string? address, string? rarityId = null)
    {
        Show(rarityId is Rarity.Rare or Rarity.Extraordinary ? "background_" + rarityId : "background_common");
        Picture.Show(address);
    }
}
