/*
 * Builds a scene node from 64 terrain patches, scattered rocks and a camera, with open ground in
 * the middle for models. HeightAt shapes both the terrain and the footing of the rocks, so the two
 * agree. Positions and sizes come from hashes of the loop index and not from a random generator,
 * so the land is the same on every run.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Tools.Gallery.Samples;

/// <summary>A level place among rocky hills, with a camera on it.</summary>
internal sealed class SampleLand : Node
{
    private const int PatchCells = 8;

    public SampleLand()
    {
        Camera = Add(new Camera());
        // Patch indices run from -4 to 3 on both axes, so the 8 by 8 patches lie around the
        // origin: 0 gives (-4, -4) and 63 gives (3, 3).
        for (var patch = 0; patch < 64; patch++)
            Add(new MeshNode(Meshes.Of(Patch, (patch % 8 - 4, patch / 8 - 4))) { CastsShadow = false });

        for (var i = 0; i < 260; i++)
        {
            var place = new Vector2(Noise.Hash(i, 0) - 0.5f, Noise.Hash(i, 1) - 0.5f) * 1700;
            // Keeps the middle clear for what Place adds. Skipped rocks are not replaced, so fewer
            // than 260 may stand.
            if (place.Length() < 230)
                continue;

            var rock = Add(new MeshNode(Meshes.Of(Boulder, i % 4)));
            rock.Position = new Vector3(place.X, HeightAt(place), place.Y);
            // The fourth power favours small rocks: a hash of 0.5 gives 0.3 + 0.0625 * 2.2, about
            // 0.44, while one near 1 gives almost 2.5.
            rock.Scale = new Vector3(0.3f + MathF.Pow(Noise.Hash(i, 2), 4) * 2.2f);
        }
    }

    public Camera Camera { get; }

    /// <summary>
    /// Height is fixed at 0, which suits the level middle; farther than 260 from the origin the
    /// ground may rise above or fall below the mesh.
    /// </summary>
    public MeshNode Place(Mesh mesh, float x, float z) => Add(new MeshNode(mesh) { Position = new Vector3(x, 0, z) });

    private static Shape Boulder(int seed) => Kit.Rock(12, 13, Palette.Stone.Lighten(0.08f), seed);

    private static Shape Patch((int X, int Z) patch) =>
        Kit.Terrain((patch.X * PatchCells, patch.Z * PatchCells), PatchCells, 44, HeightAt, PaintAt).Mottled(0.012f);

    /// <summary>
    /// The first factor is 0 at 260 from the origin, a half at 390 and 1 at 520, so the hills fade
    /// in with distance.
    /// </summary>
    private static float HeightAt(Vector2 point) =>
        Maths.InverseLerp(260, 520, point.Length()) * (Noise.Smooth(point / 130) * 46 + Noise.Smooth(point / 40) * 9);

    private static Paint PaintAt(Vector3 point) =>
        Color.Lerp(Palette.Ground, Palette.Sand, Noise.Smooth(new Vector2(point.X, point.Z) / 170, seed: 5) * 0.55f);
}
