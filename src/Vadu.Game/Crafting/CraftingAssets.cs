/*
 * Registers the templates of the crafting, material and storage views with Assets, once for each
 * view type; a view added to these screens needs its own line in Register.
 */
using Vadu.Engine.Loading;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Menu;
using Vadu.Game.Crafting.Storage;

namespace Vadu.Game.Crafting;

/// <summary>The addresses of the crafting and material screens.</summary>
internal static class CraftingAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<CraftingMenuView>();
        Assets.RegisterTemplate<MaterialCapReachedView>();
        Assets.RegisterTemplate<MaterialDescriptionMenuView>();
        Assets.RegisterTemplate<MaterialFindMenuView>();
        Assets.RegisterTemplate<StorageMenuView>();
    }
}
