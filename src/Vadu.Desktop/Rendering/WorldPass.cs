/*
 * Draws queues of meshes with the sun's light, choosing a shader variant for each batch.
 * ResetState comes first, then Clear where needed, the opaque queue, and the translucent one,
 * which is tested against the depths the opaque one left. DrawTranslucent leaves blending on and
 * depth writes off, so ResetState must run before anything else is drawn or cleared. Programs are
 * built on first use and kept, and the window and the portraits share them.
 */
using Silk.NET.OpenGL;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>Draws lit meshes. Skia shares the context, so each frame starts by resetting every state.</summary>
internal sealed class WorldPass(GL gl, MeshDrawer drawer)
{
    private static readonly EnableCap[] Unwanted =
        [EnableCap.Blend, EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Dither, EnableCap.FramebufferSrgb];

    private readonly GpuCache<Picture, GpuPicture> _pictures = new(picture => new GpuPicture(gl, picture));
    private readonly Dictionary<Features, ShaderProgram> _programs = [];

    [Flags]
    private enum Features
    {
        Plain = 0,
        Shadows = 1,
        Effects = 2,
        Kept = 4,
    }

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <param name="isKept">Whether it is for the <see cref="StillLayer"/>, which adds moving shadows later.</param>
    public void DrawOpaque(DrawQueue queue, WorldFrame frame, ShadowMaps shadows, bool isKept = false) =>
        Draw(queue, frame, shadows, isKept ? Features.Kept : Features.Plain);

    public void DrawTranslucent(WorldFrame frame, ShadowMaps shadows)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The colours count as already multiplied by their alpha, so one blend mode serves both
        // covering and additive materials.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        Draw(frame.Translucent, frame, shadows, Features.Plain);
    }

    public void ResetState()
    {
        foreach (var capability in Unwanted)
            gl.Disable(capability);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        // The depth mask also governs clears, so a Clear after DrawTranslucent would leave the old
        // depths without this.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
    }

    public void Clear(Color color)
    {
        // ShadowMaps leaves its own clear depth behind, such as 0.5 for the roofs, and the value
        // is shared by the whole context.
        gl.ClearDepth(1);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void EndFrame() => _pictures.EndFrame();

    private void Draw(DrawQueue queue, WorldFrame frame, ShadowMaps shadows, Features features)
    {
        // Each call starts without a program, so the uniforms of this frame are set anew even
        // where a program last served another frame.
        ShaderProgram? current = null;
        foreach (var batch in drawer.Load(queue))
        {
            var material = batch.Material;
            // Materials with a glow of 1 or more skip the shadow variant, as do all of them while
            // the sun casts none.
            var program = Program(features
                | (frame.Sun.CastsShadows && material.Glow < 1 ? Features.Shadows : 0)
                | (material.HasEffects ? Features.Effects : 0));
            if (program != current)
                Use(current = program, frame, shadows);
            program.Set("look", new Vector2(material.Recolor, material.Glow));
            // An alpha of 0 makes the blending keep all that lies behind and add the colour to it,
            // hence no coverage for additive materials.
            program.Set("coverage", material.IsAdditive ? 0 : 1);
            if (material.HasEffects)
                SetEffects(program, material, batch.Mesh.Bounds);

            // With the depths laid down first, only the nearest faces pass Lequal in the second
            // drawing, so a ghost's own layers do not blend with each other.
            if (batch.Faces == Faces.Ghost)
                DrawDepthOnly(batch);
            drawer.Draw(batch);
        }
    }

    /// <summary>
    /// Shadows | Effects reads "Shadows, Effects" and gives the defines SHADOWS and EFFECTS; with
    /// no flag set, the define is PLAIN.
    /// </summary>
    private ShaderProgram Program(Features features) => _programs.TryGetValue(features, out var program)
        ? program
        : _programs[features] = new(gl, "world", "world", features.ToString().ToUpperInvariant().Split(", "));

    private static void Use(ShaderProgram program, WorldFrame frame, ShadowMaps shadows)
    {
        program.Use();
        var (view, sun) = (frame.View, frame.Sun);
        program.Set("projection", frame.Projection);
        program.Set("towardsSun", sun.Direction);
        program.Set("towardsEye", -view.Forward);
        // Halfway between the directions to the sun and to the eye. One vector does for the whole
        // view, as a single direction to the eye is used.
        program.Set("towardsGlint", Vector3.Normalize(sun.Direction - view.Forward));
        program.Set("sunColor", Rgb(sun.Light));
        program.Set("shadeColor", Rgb(sun.Shade));
        shadows.Bind(program);
    }

    private void SetEffects(ShaderProgram program, Material material, Bounds bounds)
    {
        program.Set("boundsMin", bounds.Min);
        program.Set("boundsSize", bounds.Size);
        program.Set("fill", new Vector4(material.FillAxis, material.Fill));
        program.Set("dissolve", material.Dissolve);
        program.Set("edge", new Vector4(Rgb(material.Edge), material.Edge.A));
        program.Set("pictureUse", new Vector3(material.Scroll, material.Picture is null ? 0 : 1));
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on the unit would override the texture's own filtering and
        // wrapping.
        gl.BindSampler(0, 0);
        if (material.Picture is { } picture)
            _pictures[picture].Bind();
        else
            gl.BindTexture(GLEnum.Texture2D, 0);
    }

    /// <summary>
    /// Leaves depth writes off, as DrawTranslucent set them, so ghosts belong in the translucent
    /// queue.
    /// </summary>
    private void DrawDepthOnly(in Batch batch)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        drawer.Draw(batch);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
    }
}
