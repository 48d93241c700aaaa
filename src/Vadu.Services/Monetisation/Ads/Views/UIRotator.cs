using Vadu.Engine.Scenes;

namespace Vadu.Services.Monetisation.Ads.Views;

/// <summary>Turns its node at a steady speed, also while game time stands still.</summary>
public sealed class UIRotator : Behaviour
{
    /// <summary>Degrees per second around each axis.</summary>
    public Vector3 RotationSpeed { get; init; } = new(0, 0, 180);

    protected override void OnUpdate() => Node.Angles += RotationSpeed * Time.RealDelta;
}
