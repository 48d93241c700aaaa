/*
 * Gathers art and sound ids out of the game tables and asserts that the asset store and the audio
 * catalogue can supply them. Both tests start their own GameDriver and read the tables through it,
 * so a new row in the data is covered without a change here.
 */
using Vadu.Engine.Loading;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The icons and sounds whose addresses are put together from the game data.</summary>
public sealed class ArtAddressTests
{
    [Fact]
    public void EveryIconThatTheDataNamesExists()
    {
        using var game = new GameDriver();
        var tracks = game.Table<BuildingsConfig>().buildings.SelectMany(kind => kind.buildingUpgrades);
        var materials = game.Table<MaterialsConfig>().explorationItems;
        // None is left out because it would ask for a sprite called NoneIcon.
        var resources = Enum.GetValues<EResourceType>().Where(resource => resource != EResourceType.None);

        // A set, because many materials share a rarity and would otherwise have the same
        // background looked up again and again.
        HashSet<string> addresses =
        [
            .. tracks.Select(track => track.spriteImageAddress),
            .. materials.Select(material => material.asset),
            .. materials.Select(material => $"background_{material.rarity}"),
            .. resources.Select(resource => $"{resource}Icon"),
            .. resources.Select(resource => $"{resource}IconTradeOffer"),
            .. game.Table<SitesOfInterestConfig>().sitesOfInterest.Select(site => $"{site.type}_icon"),
            .. game.Table<PersonsConfig>().Persons.Select(person => person.Asset),
            .. game.Table<DirectorsConfig>().directorsConfig.Select(director => $"{director.id}_bonus"),
        ];

        Assert.All(addresses, address => Assert.True(Assets.Exists<Sprite>(address), address));
    }

    [Fact]
    public void EveryBuildingsLoopAndSharedSoundExists()
    {
        using var game = new GameDriver();
        var catalogue = AudioServiceSO.Instance;
        // LoopOf gives null for a kind without a loop, and OfType drops those nulls.
        var loops = game.Table<BuildingsConfig>().buildings.Select(AudioListener3DController.LoopOf).OfType<string>();

        // The pattern fails for a missing clip as well as for one that does not loop.
        Assert.All(loops, id => Assert.True(catalogue.GetClipById(id) is { Loop: true }, id));
        Assert.All([UiSounds.Click, UiSounds.Open, UiSounds.Close], id => Assert.NotNull(catalogue.GetClipById(id)));
    }
}
