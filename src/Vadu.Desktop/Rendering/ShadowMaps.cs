using Silk.NET.OpenGL;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>
/// What keeps light from a point: the sun's shadows of still things and of moving ones, and the blurred skyline that
/// darkens nooks. Only the moving shadows are drawn in every frame.
/// </summary>
internal sealed class ShadowMaps(GL gl, MeshDrawer drawer, int size)
{
    private const float SkylineBlur = 15;

    private readonly ShaderProgram _depth = new(gl, "depth");
    private readonly ShaderProgram _blur = new(gl, "blur");
    private readonly MapTarget _still = MapTarget.Shadows(gl, size);
    private readonly MapTarget _moving = MapTarget.Shadows(gl, size / 2);
    private readonly MapTarget _roofs = MapTarget.Depths(gl, size / 4);
    private readonly MapTarget _halfBlurred = MapTarget.Heights(gl, size / 4);
    private readonly MapTarget _skyline = MapTarget.Heights(gl, size / 4);
    private readonly uint _noVertices = gl.GenVertexArray();
    private long? _stillStamp;
    private bool _movingIsClear;

    public void Update(WorldFrame frame)
    {
        var sun = frame.ShadowArea.Projection(frame.Sun.Direction);
        if (_stillStamp != frame.StillCastersStamp)
        {
            _stillStamp = frame.StillCastersStamp;
            var casters = frame.SortStillCasters();
            DrawDepths(_still, casters, sun, floor: 1, bias: 1.5f);
            DrawDepths(_roofs, casters, frame.ShadowArea.Projection(Vector3.UnitY), floor: 0.5f, bias: 0);

            var stride = SkylineBlur / 4 / (frame.ShadowArea.HalfSize * 2);
            Blur(_roofs, _halfBlurred, new Vector2(stride, 0), new Vector2(-2, 1) * ShadowArea.Height);
            Blur(_halfBlurred, _skyline, new Vector2(0, stride), Vector2.UnitX);
        }

        var nothingMoves = frame.MovingCasters.Batches.IsEmpty;
        if (!nothingMoves || !_movingIsClear)
            DrawDepths(_moving, frame.MovingCasters, sun, floor: 1, bias: 1.5f);
        _movingIsClear = nothingMoves;
    }

    /// <summary>Hands the maps to the world's program, on texture units 1 to 3.</summary>
    public void Bind(ShaderProgram program, WorldFrame frame)
    {
        Bind("stillShadows", _still, 1);
        Bind("movingShadows", _moving, 2);
        Bind("skyline", _skyline, 3);
        program.Set("sunProjection", frame.ShadowArea.Projection(frame.Sun.Direction));
        program.Set("skyProjection", frame.ShadowArea.Projection(Vector3.UnitY));
        program.Set("shadowStep", 1f / size);
        program.Set("shadowTexel", frame.ShadowArea.HalfSize * 2 / size);

        void Bind(string name, MapTarget map, int unit)
        {
            map.Bind(unit);
            program.SetTexture(name, unit);
        }
    }

    private void DrawDepths(MapTarget map, DrawQueue casters, Matrix4x4 projection, float floor, float bias)
    {
        map.DrawInto();
        gl.ClearDepth(floor);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(bias, bias * 2);
        _depth.Use();
        _depth.Set("projection", projection);
        foreach (var batch in drawer.Load(casters))
            drawer.Draw(batch);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Blur(MapTarget from, MapTarget to, Vector2 stride, Vector2 toHeight)
    {
        to.DrawInto();
        from.Bind(0);
        _blur.Use();
        _blur.Set("stride", stride);
        _blur.Set("toHeight", toHeight);
        gl.BindVertexArray(_noVertices);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.CullFace);
    }
}
