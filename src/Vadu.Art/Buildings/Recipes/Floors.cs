namespace Vadu.Art.Buildings.Recipes;

/// <summary>The colours inside the walkway. They tell a building's family from afar, and set off its hull.</summary>
internal static class Floors
{
    public static readonly Color Slate = Color.Hex(0x7480AB);
    public static readonly Color Power = Color.Hex(0xE9B949);
    public static readonly Color Farm = Color.Hex(0x7FBF62);
    public static readonly Color Air = Color.Hex(0x4FA9A8);
    public static readonly Color Wet = Color.Hex(0x6C9FDC);
    public static readonly Color Home = Color.Hex(0x8E9AD0);
    public static readonly Color Fun = Color.Hex(0xB583CC);
}
