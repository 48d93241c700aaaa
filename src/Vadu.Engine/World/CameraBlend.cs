namespace Vadu.Engine.World;

/// <summary>Eases the camera from wherever it is to the winning virtual camera.</summary>
internal sealed class CameraBlend
{
    private VirtualCamera? _leaving;
    private VirtualCamera? _current;
    private Viewpoint _start;
    private float _progress = 1;

    public bool IsRunning => _progress < 1;

    /// <summary>Ends the blend where it stands: the winner's own shot is drawn from the next frame.</summary>
    public void End() => _progress = 1;

    public bool Involves(VirtualCamera camera) => camera == _current || (IsRunning && camera == _leaving);

    /// <returns>The view for this frame; null while there is no virtual camera.</returns>
    public Viewpoint? Advance(Viewpoint view)
    {
        var winner = VirtualCamera.Winner;
        var changed = winner != _current;
        if (changed)
        {
            (_leaving, _current, _start) = (_current, winner, view);
            _progress = _leaving is null || winner is null ? 1 : 0;
        }

        if (winner is null)
            return null;

        var target = winner.Aim(snap: changed);
        _progress = winner.BlendSeconds > 0 ? MathF.Min(_progress + Time.Delta / winner.BlendSeconds, 1) : 1;
        return IsRunning ? Viewpoint.Lerp(_start, target, Maths.SmoothStep(_progress)) : target;
    }
}
