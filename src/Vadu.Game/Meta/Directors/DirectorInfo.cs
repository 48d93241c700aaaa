namespace Vadu.Game.Meta.Directors;

/// <summary>The settings that give a director's card its look.</summary>
public sealed class DirectorInfo
{
    public string ID = "";
    public Color roleColor;
    public Color barColor;
    public string portraitAddress = "";
    public string improvementIconAddress = "";
}
