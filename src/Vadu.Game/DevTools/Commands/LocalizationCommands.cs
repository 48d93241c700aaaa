/*
 * Sets Texts.Language to one of the constants in Languages; the commands differ only in the
 * constant, and none of them reloads texts or restarts the game itself.
 */
using Vadu.Engine.Localisation;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Game.DevTools.Commands;

/// <summary>Staff commands that change the language.</summary>
[ExposeClass]
public sealed class LocalizationCommands : ExposedAsset
{
    [ExposeMethod]
    public void ChangeLanguageToSpanish() => Texts.Language = Languages.Spanish;

    [ExposeMethod]
    public void ChangeLanguageToEnglish() => Texts.Language = Languages.English;

    [ExposeMethod]
    public void ChangeLanguageToFrench() => Texts.Language = Languages.French;
}
