using Vadu.Engine.Scenes;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>Makes sprites of models. Each is rendered when first shown, and is blank without a renderer.</summary>
public static class ModelPictures
{
    private const float Margin = 1.06f;

    /// <summary>Set by the host. It belongs to the window, which outlives any run of the app.</summary>
    public static IModelRenderer? Renderer { get; set; }

    public static Sprite Of(Mesh mesh, float aspect = 1) => Of(() => new MeshNode(mesh), aspect);

    /// <param name="build">Makes the model's tree. It never joins a scene, so none of its hooks run.</param>
    /// <param name="aspect">Width over height.</param>
    /// <param name="facing">The way the camera faces; as in the game unless given.</param>
    public static Sprite Of(Func<Node> build, float aspect = 1, Quaternion? facing = null) =>
        Sprite.FromRenderer(aspect, (width, height) =>
        {
            if (Renderer is not { } renderer)
                return null;

            var model = build();
            var view = Viewpoint.Framing(CornersOf(model), facing ?? Viewpoint.Diagonal, (float)width / height);
            var roomy = view with { OrthographicSize = view.OrthographicSize * Margin };
            var frame = new WorldFrame();
            frame.CapturePortrait(model, roomy, width, height);
            return renderer.Render(frame).CopyPixels();
        });

    private static IEnumerable<Vector3> CornersOf(Node model) => model.GetAllBelow<MeshNode>()
        .SelectMany(node => node.Mesh.Vertices.ToArray().Select(vertex => node.ToWorld(vertex.Position)));
}
