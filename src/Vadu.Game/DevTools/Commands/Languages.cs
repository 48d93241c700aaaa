using Vadu.Engine.Localisation;

namespace Vadu.Game.DevTools.Commands;

/// <summary>The game's languages, by the names of their folders in <c>content/texts</c>.</summary>
public static class Languages
{
    public const string English = Texts.English;
    public const string Spanish = "es";
    public const string French = "fr";
}
