/*
 * Stores a colonist's id and type id, but not the type itself.
 */
using Vadu.Engine.Serialization;

namespace Vadu.Game.Colony.People;

/// <summary>One colonist.</summary>
public sealed class PersonProgression
{
    public int instanceId;
    public int configId;
    [NotStored] public PersonConfig? config;
}
