/*
 * Toggles the dish between level and tilted on each click, and plays the signal from the top of
 * its mesh both ways.
 */
using Vadu.Art.Map;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Input;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>The colony's radio dish, which nods and sends a signal when it is clicked.</summary>
public sealed class ExplorationClickableFancyButton : MeshNode, IClickableObject
{
    private const float Nod = 20;

    private readonly ParticleSystem _particle = MapEffects.Signal();
    private bool _isTilted;

    public ExplorationClickableFancyButton() : base(MapColony.Dish)
    {
        Add(_particle).Position = Vector3.UnitY * Mesh.Bounds.Max.Y;
        Attach(new BoxCollider(Mesh.Bounds));
    }

    public void OnClicked()
    {
        _isTilted = !_isTilted;
        // Ends a turn still under way, so that a quick second click does not leave two tweens
        // pulling towards different angles.
        this.KillTweens();
        this.RotateTo(Vector3.UnitX * (_isTilted ? Nod : 0), 0.4f, Ease.OutBack);
        _particle.Play();
    }
}
