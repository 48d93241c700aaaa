namespace Vadu.Game.Crafting.Materials;

/// <summary>An amount of a material or resource that something costs.</summary>
public sealed class Requirement(string type, int amount)
{
    public string type = type;
    public int amount = amount;

    public Requirement() : this("", 0)
    {
    }
}
