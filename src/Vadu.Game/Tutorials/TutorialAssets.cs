/*
 * Registers factories for the intro and four infographics under the addresses by which they are
 * loaded. Each infographic gets a text key and three coloured panels, and each panel holds either
 * one large icon or a block of four small ones, built by One and Four. The factories run on
 * request, so registering makes no picture.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.UI;
using Vadu.Game.Tutorials.Infographics;
using Vadu.Game.Tutorials.Intro;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials;

/// <summary>The addresses of the intro and of the infographics.</summary>
public static class TutorialAssets
{
    public const string Needs = "InfographicNeeds";
    public const string Growth = "InfographicGrowth";
    public const string Terraforming = "InfographicTerraforming";
    public const string Crafting = "InfographicCrafting";

    public static void Register()
    {
        Assets.RegisterTemplate(IntroSequenceLogic.Address, () => new IntroSequenceLogic());
        // A second address for the same intro, so that either name leads to it.
        Assets.RegisterTemplate("IntroPrefab", () => new IntroSequenceLogic());
        // The three panels are passed in order, each as a colour and its content.
        Assets.RegisterTemplate(Needs, () => new Infographic("INFOGRAPHIC_NEEDS",
            (Theme.Blue, Four("energy", "food", "oxygen", "water")),
            (Theme.Violet, One("happy", 340)),
            (Theme.Gold, One("coin_hoard"))));
        Assets.RegisterTemplate(Growth, () => new Infographic("INFOGRAPHIC_GROWTH",
            (Theme.Orange, One("Room")),
            (Theme.Blue, One("Lander")),
            (Theme.Green, Four("Colonist0", "Colonist1", "Colonist2", "Colonist3"))));
        Assets.RegisterTemplate(Terraforming, () => new Infographic("INFOGRAPHIC_TERRAFORMING",
            (Theme.Orange, Four("iron_ore", "ice", "basalt", "silica")),
            (Theme.Blue, One("Terraformer")),
            (Theme.Green, One("globe_lush", 400))));
        Assets.RegisterTemplate(Crafting, () => new Infographic("INFOGRAPHIC_CRAFTING",
            (Theme.Blue, Four("iron_ore", "basalt", "silica", "copper")),
            (Theme.Orange, One("CraftingBuilding1")),
            (Theme.Violet, Four("steel", "glass", "copper_wire", "star"))));
    }

    private static Image One(string address, float size = 440) => Ui.Icon(address, size);

    /// <summary>
    /// Lays out a and b above c and d. Two icons of 192 make 384 across before any spacing, which
    /// keeps the block near the 440 of a single icon.
    /// </summary>
    private static Column Four(string a, string b, string c, string d) =>
        Ui.Column(Ui.Row(One(a, 192), One(b, 192)), Ui.Row(One(c, 192), One(d, 192)));
}
