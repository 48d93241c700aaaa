namespace Vadu.Game.Tutorials.Steps;

/// <summary>An arrow that points at a tagged element until it is pressed.</summary>
public sealed class PointerStepData
{
    public int id;
    public string tag = "";

    /// <summary>From the pointed position to the arrow.</summary>
    public float distance;

    /// <summary>Degrees counter-clockwise; at 0 the arrow stands above the element.</summary>
    public float angle;

    public float offsetX;
    public float offsetY;

    /// <summary>How far around an element in the world input stays open.</summary>
    public float size;
}
