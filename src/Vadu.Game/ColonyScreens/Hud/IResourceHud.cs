using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>What effects and tutorials need of whichever HUD is set.</summary>
public interface IResourceHud
{
    ResourcesMenu GetResourceBar();

    /// <summary>Shows that button alone, inert and above the popups, as the target of things in flight.</summary>
    void ShowBottomButton(BottomBarReferences.EBottomBarButtons button);

    Widget GetBottomButtonById(BottomBarReferences.EBottomBarButtons button);

    /// <summary>Undoes <see cref="ShowBottomButton"/>.</summary>
    void ReestablishBottomButtons();

    Widget GetMaterialHudButton();

    Widget GetBuildingMenuHudButton();

    /// <summary>
    /// The screen areas of what is shown down the sides under the top bar, from the top down. Notes keep clear of them.
    /// </summary>
    List<Rect> SideLabels();
}

/// <summary>A HUD that shows the colony's happiness.</summary>
public interface IEntertaimentHud
{
    Widget GetEntertaimentTransform();
}
