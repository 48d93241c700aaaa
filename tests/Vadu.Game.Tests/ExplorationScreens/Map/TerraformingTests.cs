/*
 * Plays terraforming phases from the saved phase through the Terraforming scene and back to the
 * map, and checks that the site turns green, that the map is playable again and that the
 * vegetation picture on disk is repainted or ignored as the record demands. PlayPhase drives the
 * scenes, IsGreen reads the painted picture and AssertPlayable checks the state in which the
 * player is left. AfterOneVisit comes first where a picture from an earlier visit is needed.
 */
using Vadu.Art.Map;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Game.ExplorationScreens.Map.Terraforming;
using Vadu.Game.Tutorials.Cinematics;

namespace Vadu.Game.Tests.ExplorationScreens.Map;

public sealed class TerraformingTests
{
    private static string PicturePath => PointsOfInterestProgression.VegetationPicturePath;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_phase_turns_its_site_green_before_the_camera_and_it_stays_so(bool startsOnMap)
    {
        using var game = AfterOneVisit();
        if (startsOnMap)
            game.GoToMap();

        // PlayPhase returns as soon as the map is back, so the runs below are timed from there:
        // after 3.5 the site is still bare and the HUD away, and after 5 more it is green.
        PlayPhase(game, 9, "8%");
        var site = game.Get<SiteOfInterestViewListSO>().Sites.Single(it => it.EvolvesAt == 9);
        game.Run(3.5);
        Assert.False(site.Model.IsEvolved || IsGreen(game, site.ConfigId));
        Assert.Null(game.Screens.CurrentHud());

        game.Run(5);
        Assert.True(site.Model.IsEvolved && IsGreen(game, site.ConfigId));
        AssertPlayable(game);

        // Only what was saved outlives the new process, so green ground here comes from the record
        // and the disk, not from memory.
        game.NewProcess();
        game.GoToMap();
        Assert.Contains(site.ConfigId, game.Record<PointsOfInterestProgression>().terraformedPointsOfInterest);
        Assert.True(IsGreen(game, site.ConfigId));
    }

    [Theory]
    [InlineData(60, "60%")]
    [InlineData(101, "100%")]
    public void A_phase_whose_site_is_hidden_or_missing_gives_the_map_back(int phase, string share)
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();

        PlayPhase(game, phase, share);
        game.Run(8);

        AssertPlayable(game);
    }

    [Fact]
    public void The_letterbox_stays_until_the_map_has_its_HUD_again()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();

        PlayPhase(game, 60, "60%");
        // Looks at every frame before stepping on, from the first one on the map: a single frame
        // with neither HUD nor letterbox fails, and its number is in the message.
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.True(game.Screens.CurrentHud() is not null ||
                game.Screens.Popups.Any(popup => popup is CinematicHud { isShown: true }), $"frame {frame}");
            game.Step();
        }

        Assert.DoesNotContain(game.Screens.Popups, popup => popup is CinematicHud);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_or_damaged_picture_is_painted_again(bool isLost)
    {
        using var game = AfterOneVisit();
        // Keeps the first 200 bytes, which leaves a file that exists but is cut short. Reading it
        // also proves that the earlier visit wrote one.
        File.WriteAllBytes(PicturePath, File.ReadAllBytes(PicturePath)[..200]);
        if (isLost)
            File.Delete(PicturePath);

        game.GoToMap();

        Assert.True(IsGreen(game, "Crater1"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_earlier_colonys_picture_is_not_shown()
    {
        using var game = AfterOneVisit();
        // Wipes the record but leaves the file, as if the picture belonged to another colony.
        game.Record<PointsOfInterestProgression>().terraformedPointsOfInterest.Clear();
        game.Record<TerraformingProgression>().phase = 1;

        game.GoToMap();

        Assert.True(File.Exists(PicturePath));
        Assert.False(IsGreen(game, "Crater1"));
    }

    /// <summary>
    /// Opens the map long enough for its picture to be written, then returns to the colony. The
    /// caller owns the driver and disposes it.
    /// </summary>
    private static GameDriver AfterOneVisit()
    {
        var game = new GameDriver(Stage.Early);
        game.GoToMap();
        game.Run(3);
        game.GoToColony();
        return game;
    }

    /// <summary>
    /// The phase is saved before the event is raised, so that the sequence finds it in the record.
    /// </summary>
    private static void PlayPhase(GameDriver game, int phase, string share)
    {
        game.Record<TerraformingProgression>().SaveNewPhase(phase);
        game.Events.Raise<TerraformingSequenceActivatedEvent>();
        game.AwaitScene(SceneNames.Terraforming);
        game.Run(2);
        Assert.True(game.Shows(share));
        game.AwaitScene(SceneNames.Map);
    }

    private static void AssertPlayable(GameDriver game)
    {
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(1);
        Assert.Empty(game.Screens.Popups);
        Assert.True(game.Rig.mainVirtualCamera.IsOnAir);
        Assert.True(game.CanClick(game.Find<HudButton>(button => button.Text == "Colony")));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Turns the site's place into a fraction of the plain and then into a pixel; rows run against
    /// Z, hence the 1 - Z. In a picture of 512 by 512, a site at X 0.25 and Z 0.75 falls on column
    /// 128, row 128, whose fourth byte is at (128 * 512 + 128) * 4 + 3 = 262659. Only a full 255
    /// counts as green. The site must lie inside the plain, and the map must be open.
    /// </summary>
    private static bool IsGreen(GameDriver game, string siteId)
    {
        var (picture, area) = (game.Find<GrassTerraformer>().Vegetation, game.Find<MapLand>().Plain.Mesh.Bounds);
        var share = (game.Site(siteId).WorldPosition - area.Min) / area.Size;
        var (column, row) = ((int)(share.X * picture.Width), (int)((1 - share.Z) * picture.Height));
        return picture.Pixels[(row * picture.Width + column) * 4 + 3] == byte.MaxValue;
    }
}
