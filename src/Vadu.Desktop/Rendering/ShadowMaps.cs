/*
 * Renders depth maps as seen from the sun, and a blurred height map as seen from straight above,
 * for other programs to sample. Update redraws the still maps when the still bodies, the area or
 * the sun change, and the moving map when it has casters or leftovers. Bind hands over the maps
 * with the projections they were drawn with, so Update comes first. Update can leave a map's
 * framebuffer and viewport bound, so callers bind their own target afterwards.
 */
using Silk.NET.OpenGL;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>
/// What keeps light from a point: the sun's shadows of still things and of moving ones, and the blurred skyline that
/// darkens nooks. Only the moving shadows are drawn in every frame.
/// </summary>
internal sealed class ShadowMaps(GL gl, MeshDrawer drawer, int size)
{
    private const float SkylineBlur = 15;

    private readonly ShaderProgram _depth = new(gl, "depth", "depth");
    private readonly ShaderProgram _blur = new(gl, "patch", "blur");
    private readonly ScreenPatches _whole = ScreenPatches.Whole(gl);
    private readonly TexturedTarget _still = NewShadowMap(gl);
    private readonly TexturedTarget _moving = NewShadowMap(gl);
    private readonly TexturedTarget _roofs = new(gl, new GpuTexture(gl, GLEnum.DepthComponent16));
    private readonly TexturedTarget _halfBlurred = new(gl, new GpuTexture(gl, GLEnum.R32f));
    private readonly TexturedTarget _skyline = new(gl, new GpuTexture(gl, GLEnum.R32f));
    private (long Stamp, ShadowArea Area, Sun Sun)? _kept;
    private Matrix4x4 _skyProjection;
    private float _texel;
    private bool _movingIsClear;

    public Matrix4x4 SunProjection { get; private set; }

    private int SkylineSize => size / 4;

    public void Update(WorldFrame frame)
    {
        if (!frame.Sun.CastsShadows)
            return;

        // _kept is null at first and equals no key, so the first call draws. This must precede the
        // moving map, which uses the SunProjection set here.
        if (_kept != (frame.Still.Stamp, frame.ShadowArea, frame.Sun))
        {
            _kept = (frame.Still.Stamp, frame.ShadowArea, frame.Sun);
            DrawStill(frame.Still, frame.ShadowArea, frame.Sun);
        }

        // An empty map needs clearing only once: the first frame without movers wipes the last
        // shadows, and later ones skip the work.
        var nothingMoves = frame.MovingCasters.Batches.IsEmpty;
        if (!nothingMoves || !_movingIsClear)
            DrawDepths(_moving, size / 2, frame.MovingCasters, SunProjection, floor: 1);
        _movingIsClear = nothingMoves;
    }

    /// <summary>Hands the maps to a program, on texture units 2 to 4.</summary>
    public void Bind(ShaderProgram program)
    {
        _still[0].Bind(program, "stillShadows", 2);
        _moving[0].Bind(program, "movingShadows", 3);
        _skyline[0].Bind(program, "skyline", 4);
        program.Set("sunProjection", SunProjection);
        program.Set("skyProjection", _skyProjection);
        program.Set("shadowStep", 1f / size);
        program.Set("shadowTexel", _texel);
    }

    private static TexturedTarget NewShadowMap(GL gl) =>
        new(gl, new GpuTexture(gl, GLEnum.DepthComponent16) { IsShadowMap = true });

    private void DrawStill(StillBodies bodies, ShadowArea area, Sun sun)
    {
        (SunProjection, _skyProjection) = (area.Projection(sun.Direction), area.Projection(Vector3.UnitY));
        // The width of a texel in the world: a half size of 32 on a map of 2048 gives 64 / 2048 =
        // 0.03125.
        _texel = area.HalfSize * 2 / size;
        DrawDepths(_still, size, bodies.Casters(SunProjection), SunProjection, floor: 1);
        // The floor of 0.5 is the middle of the depth range. Taken as scale and offset, (-2, 1) *
        // Height turns it into height 0, and depth 0 into Height.
        DrawDepths(_roofs, SkylineSize, bodies.Casters(_skyProjection), _skyProjection, floor: 0.5f);

        // A quarter of the blur, in shares of the map's width: 15 / 4 / 64 = 0.059 for a half size
        // of 32.
        var stride = SkylineBlur / 4 / (area.HalfSize * 2);
        Blur(_roofs, _halfBlurred, new Vector2(stride, 0), new Vector2(-2, 1) * ShadowArea.Height);
        Blur(_halfBlurred, _skyline, new Vector2(0, stride), Vector2.UnitX);
    }

    private void DrawDepths(TexturedTarget map, int side, DrawQueue casters, Matrix4x4 projection, float floor)
    {
        map.DrawInto(side, side);
        gl.ClearDepth(floor);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the light, so that lit faces do not shadow themselves. The roofs
        // get only the constant part.
        gl.PolygonOffset(map == _roofs ? 0 : 1.5f, 3);
        _depth.Use();
        _depth.Set("projection", projection);
        foreach (var batch in drawer.Load(casters))
            drawer.Draw(batch);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// The targets of a blur have no depth texture, so no fragment fails the depth test, and the
    /// whole patch overwrites them without a clear.
    /// </summary>
    private void Blur(TexturedTarget from, TexturedTarget to, Vector2 stride, Vector2 toHeight)
    {
        to.DrawInto(SkylineSize, SkylineSize);
        _blur.Use();
        from[0].Bind(_blur, "source", 0);
        _blur.Set("stride", stride);
        _blur.Set("toHeight", toHeight);
        _whole.Draw();
    }
}
