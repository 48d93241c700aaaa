/*
 * Turns lists of models, meshes or sprites into sheets of labelled cells and shoots each sheet
 * through Studio. The three entry points form a chain: ShootMeshes wraps each mesh in a node
 * builder for ShootModels, which makes pictures for ShootSprites, and only that last one lays out
 * and saves. The sequences are lazy, so models are built while ShootSprites draws its chunks from
 * them.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Testing;

namespace Vadu.Tools.Gallery;

/// <summary>Shoots labelled grids of models and of sprites, on as many sheets as they need.</summary>
internal static class Sheets
{
    private const float Margin = 24;

    private static readonly Color Paper = Color.Hex(0xF6F3EE);
    private static readonly TextStyle Caption = new(34, Color.Hex(0x232842));

    /// <summary>Each model is labelled with its number of triangles as well.</summary>
    public static void ShootModels(
        this Studio studio,
        EngineDriver driver,
        string name,
        IEnumerable<(string Label, Func<Node> Build)> models,
        int columns = 5)
    {
        var pictures = models.Select(model =>
        {
            // Builds a model just to add up the triangles of the mesh nodes below it; the picture
            // gets the builder itself, not this model.
            var triangles = model.Build().GetAllBelow<MeshNode>().Sum(node => node.Mesh.TriangleCount);
            return ($"{model.Label} ({triangles})", ModelPictures.Of(model.Build, aspect: 1.2f));
        });
        studio.ShootSprites(driver, name, pictures, columns, Palette.Ground);
    }

    /// <inheritdoc cref="ShootModels"/>
    public static void ShootMeshes(
        this Studio studio,
        EngineDriver driver,
        string name,
        IEnumerable<(string Label, Mesh Mesh)> meshes,
        int columns = 5)
    {
        // Each call makes a new node, but they share the one mesh.
        var models = meshes.Select(entry => (entry.Label, new Func<Node>(() => new MeshNode(entry.Mesh))));
        studio.ShootModels(driver, name, models, columns);
    }

    /// <summary>Further sheets are numbered from 2.</summary>
    public static void ShootSprites(
        this Studio studio,
        EngineDriver driver,
        string name,
        IEnumerable<(string Label, Sprite Sprite)> sprites,
        int columns = 10,
        Color? card = null)
    {
        // Sets the gallery's screen size first, because the rows and the cell height below are
        // worked out from Screen.
        studio.Open(driver);
        // Picks the rows that make cells roughly screen-shaped. On a 16:9 screen 10 columns give
        // 5.6, so 6 rows and 60 cells a sheet; 4 columns give 2.25, so 2 rows. At least one row is
        // kept, or the division below would fail.
        var rows = Math.Max(1, (int)MathF.Round(columns * Screen.Height / Screen.Width));
        // Leaves a margin above, below and between the rows: rows * height + (rows + 1) * Margin
        // is the screen's height.
        var height = (Screen.Height - Margin) / rows - Margin;
        // An empty list yields no chunk, and so no sheet and no file.
        foreach (var (index, page) in sprites.Chunk(columns * rows).Index())
        {
            var cells = page.Select(entry => Cell(entry.Label, entry.Sprite, card ?? Color.White).Tall(height));
            var grid = new Grid([.. cells]) { Columns = columns, Gap = Margin };
            // The highest possible layer puts the sheet over whatever the driver already shows.
            var sheet = driver.Add(new Canvas(int.MaxValue, new Box(Paper, 0, grid.AlignY(1)).Pad(Margin)));
            studio.Shoot(driver, index == 0 ? name : $"{name}-{index + 1}", after: 0);
            // The sheet is removed and a frame stepped before the next one is added, so that
            // sheets do not pile up on the same layer.
            sheet.Destroy();
            driver.Step();
        }
    }

    /// <summary>
    /// The picture grows into the height that the 52-unit caption leaves, so captions line up along
    /// a row.
    /// </summary>
    private static Column Cell(string label, Sprite sprite, Color card) =>
        new(new Box(card, 24, new Image(sprite)).Pad(16).Grow(), new Label(Caption, label).Centered().Tall(52));
}
