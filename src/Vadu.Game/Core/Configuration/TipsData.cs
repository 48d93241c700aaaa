namespace Vadu.Game.Core.Configuration;

/// <summary>A loading tip and the smallest colony it makes sense for.</summary>
public sealed class TipsData
{
    public int id;
    public int minAstronauts;
    public string tip = "";
}
