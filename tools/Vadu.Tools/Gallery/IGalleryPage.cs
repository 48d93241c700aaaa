namespace Vadu.Tools.Gallery;

/// <summary>
/// Steers a driver and takes shots of it. Every class that implements this is found by itself, and gives its name to
/// its files: the shot "empty" of <c>CraftingMenuPage</c> is <c>crafting-menu-empty.png</c>.
/// </summary>
internal interface IGalleryPage
{
    void Shoot(Studio studio);
}
