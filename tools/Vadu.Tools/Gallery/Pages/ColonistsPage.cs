/*
 * Lays out the figures in a grid on one plate, a column for each animation and a row for each of
 * four variations, and takes a single shot of it.
 */
using Vadu.Art.Colonists;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Every suit, in every animation.</summary>
internal sealed class ColonistsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        app.Add(new Camera { OrthographicSize = 52 });
        var stage = app.Add(new Node { Angles = new Vector3(0, 45, 0) });
        stage.Add(new MeshNode(Kit.Plate(600, 600, Palette.Deck).ToMesh()));
        foreach (var animation in Enum.GetValues<EPersonAnimation>())
        {
            for (var row = 0; row < 4; row++)
            {
                // Moves on by one suit per column and two per row: animation 3 in row 2 takes suit
                // 7, wrapped round by the number of suits.
                var suit = ColonistModel.Suits[((int)animation + 2 * row) % ColonistModel.Suits.Count];
                var figure = stage.Add(new ColonistModel(suit));
                // Columns are 22 apart and centred for eight animations, from -77 to 77; rows run
                // from 50 down to -70.
                figure.Position = new Vector3(((int)animation - 3.5f) * 22, 0, 50 - row * 40);
                figure.Angles = new Vector3(0, 200 - row * 55, 0);
                figure.Animations.Phase = row * 0.13f;
                figure.Animations.ToggleAnimation(animation);
            }
        }

        studio.Shoot(app, "animations");
    }
}
