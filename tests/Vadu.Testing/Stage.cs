namespace Vadu.Testing;

/// <summary>The moments of a played game that tests and pictures can begin from.</summary>
public enum Stage
{
    /// <summary>The colony as the first tutorial leaves it.</summary>
    Start,

    /// <summary>After the first two hours: rovers, a drone and the foundry, and all tutorials done.</summary>
    Early,

    /// <summary>In phase 40 or just after, with all three workshops, at the end of a visit.</summary>
    Mid,

    /// <summary>The planet is green, and every building it holds stands at its last level (one more copy of each
    /// supply store is for sale).</summary>
    Full,
}
