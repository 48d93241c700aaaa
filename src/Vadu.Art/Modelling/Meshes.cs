using System.Collections.Concurrent;
using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

/// <summary>
/// Builds each recipe's mesh on first use and shares it from then on: <c>Meshes.Of(Tank, level)</c>. Safe from any
/// thread.
/// </summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<(Delegate Recipe, object? Variant), Mesh> Built = new();

    /// <param name="recipe">A static method, or a lambda that captures nothing: a closure is new every time.</param>
    public static Mesh Of(Func<Shape> recipe) => Built.GetOrAdd((recipe, null), _ => recipe().ToMesh());

    /// <inheritdoc cref="Of(Func{Shape})"/>
    /// <param name="variant">A level, a colour, a seed or a tuple of them; equal ones share a mesh.</param>
    public static Mesh Of<T>(Func<T, Shape> recipe, T variant) =>
        Built.GetOrAdd((recipe, variant), _ => recipe(variant).ToMesh());
}
