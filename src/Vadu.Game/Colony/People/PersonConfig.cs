namespace Vadu.Game.Colony.People;

/// <summary>A type of colonist and the address of its figure.</summary>
public sealed class PersonConfig
{
    public int Id;
    public string Asset = "";
}
