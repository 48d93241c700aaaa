/*
 * Turns wheel movement into a camera size that glides between Limits. OnUpdate gathers the
 * movement in _pending, the change still owed, and pays it out in parts through the Zoom setter,
 * which clamps the size or, while blockInput is set, leaves it as it is.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Input;

namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>Zooms a camera by the wheel, between two limits. It starts half way.</summary>
public sealed class ZoomCameraView : Behaviour
{
    private const float PinchPerNotch = 1.1f;
    private const float EasingRate = 18;

    private readonly VirtualCamera _camera;
    private float _pending;

    public ZoomCameraView(VirtualCamera camera, (float Min, float Max) limits)
    {
        (_camera, Limits) = (camera, limits);
        Zoom = (limits.Min + limits.Max) / 2;
    }

    public (float Min, float Max) Limits { get; }

    public float Sensitivity { get; set; } = 200;

    public bool blockInput { get; set; }

    /// <summary>Half of the height that is seen.</summary>
    public float Zoom
    {
        get => _camera.OrthographicSize;
        set => _camera.OrthographicSize = blockInput ? Zoom : Math.Clamp(value, Limits.Min, Limits.Max);
    }

    public float GetNormalizedZoom() => Maths.InverseLerp(Limits.Min, Limits.Max, Zoom);

    protected override void OnUpdate()
    {
        // At the default sensitivity a wheel value of 1 owes about -20, which shrinks the visible
        // height.
        _pending += (1 - PinchPerNotch) * MouseInputHandler.Wheel * Sensitivity;
        _pending = Math.Clamp(_pending, Limits.Min - Zoom, Limits.Max - Zoom);
        // Damping alone would only creep closer, so a rest below 0.1 is paid whole and the glide
        // ends.
        var step = MathF.Abs(_pending) < 0.1f ? _pending : _pending * Maths.Damping(EasingRate, Time.Delta);
        Zoom += step;
        _pending -= step;
        if (step != 0)
            Camera.Main?.MovedByHand();
    }
}
