using Silk.NET.OpenGL;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>Draws a frame of the world. Skia shares the context, so it sets every state that it relies on.</summary>
internal sealed class WorldPass(GL gl, MeshDrawer drawer)
{
    private static readonly EnableCap[] Unwanted =
        [EnableCap.Blend, EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Dither, EnableCap.FramebufferSrgb];

    private readonly GpuCache<Picture, GpuPicture> _pictures = new(picture => new GpuPicture(gl, picture));
    private readonly Dictionary<(bool Shadows, bool Effects), ShaderProgram> _programs = [];
    private ShaderProgram? _current;

    public void Draw(WorldFrame frame, ShadowMaps shadows, ColorTarget target, int width, int height)
    {
        ResetState();
        if (frame.Sun.CastsShadows)
            shadows.Update(frame);

        target.DrawInto(width, height);
        gl.ClearDepth(1);
        Clear(frame.Background);
        _current = null;
        DrawQueue(frame.Opaque, frame, shadows);

        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        DrawQueue(frame.Translucent, frame, shadows);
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
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
    }

    public void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void EndFrame() => _pictures.EndFrame();

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void DrawQueue(DrawQueue queue, WorldFrame frame, ShadowMaps shadows)
    {
        foreach (var batch in drawer.Load(queue))
        {
            var material = batch.Material;
            var program = Program(frame.Sun.CastsShadows && material.Glow < 1, material.HasEffects);
            if (program != _current)
                Use(program, frame, shadows);
            program.Set("look", new Vector2(material.Recolor, material.Glow));
            program.Set("coverage", material.IsAdditive ? 0 : 1);
            if (material.HasEffects)
                SetEffects(program, material, batch.Mesh.Bounds);

            if (batch.Faces == Faces.Ghost)
                DrawDepthOnly(batch);
            drawer.Draw(batch);
        }
    }

    private ShaderProgram Program(bool shadows, bool effects)
    {
        if (!_programs.TryGetValue((shadows, effects), out var program))
        {
            program = new ShaderProgram(gl, "world", shadows ? "SHADOWS" : "FLAT", effects ? "EFFECTS" : "PLAIN");
            _programs.Add((shadows, effects), program);
        }

        return program;
    }

    private void Use(ShaderProgram program, WorldFrame frame, ShadowMaps shadows)
    {
        (_current = program).Use();
        var (view, sun) = (frame.View, frame.Sun);
        program.Set("projection", frame.Projection);
        program.Set("towardsSun", sun.Direction);
        program.Set("towardsEye", -view.Forward);
        program.Set("towardsGlint", Vector3.Normalize(sun.Direction - view.Forward));
        program.Set("sunColor", Rgb(sun.Light));
        program.Set("shadeColor", Rgb(sun.Shade));
        shadows.Bind(program, frame);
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
        gl.BindSampler(0, 0);
        if (material.Picture is { } picture)
            _pictures[picture].Bind();
        else
            gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    private void DrawDepthOnly(in Batch batch)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        drawer.Draw(batch);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
    }
}
