/*
 * Builds a popup of six lesson cards and a note on the controls once in its constructor, with
 * nothing to load when it is shown.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.SettingsMenu;

/// <summary>The game in six pictures.</summary>
public sealed class HowToPlayInfoView : GamePopupView<HowToPlayInfoView.Config>
{
    private const float DialogWidth = 2240;

    public HowToPlayInfoView()
        : base("how_to_play")
    {
        Add(Ui.Dialog("HOW_TO_PLAY_TITLE", onClose: Hide,
            Ui.Grid(640,
                Lesson("BUILD", "build", Theme.Orange),
                Lesson("COLLECT", "food", Theme.Green),
                Lesson("GROW", "rocket", Theme.Red),
                Lesson("EXPLORE", "rover", Theme.Gold),
                Lesson("CRAFT", "craft", Theme.Violet),
                Lesson("TERRAFORM", "terraform", Theme.Blue)),
            Ui.Well(Ui.Note("HOW_TO_PLAY_CONTROLS").Centered())).WithIcon("help").WithWidth(DialogWidth));
    }

    /// <summary>
    /// The same name that SettingsMenuView passes to its base, so the two have to change together.
    /// </summary>
    protected override string ContextBehind => "settings_menu";

    /// <summary>
    /// The topic forms two text keys: "BUILD" reads HOW_TO_PLAY_BUILD for the title and
    /// HOW_TO_PLAY_BUILD_TEXT for the note. A new lesson needs both.
    /// </summary>
    private static Box Lesson(string topic, string icon, Color tint) => Ui.Card(
        new Showcase(Theme.ButtonRadius).Show(icon, tint).Tall(232).Pad(24),
        Ui.Lines(
            Ui.Title($"HOW_TO_PLAY_{topic}").Centered(),
            Ui.Note($"HOW_TO_PLAY_{topic}_TEXT").Centered())).Pad(24);

    public sealed class Config : ViewConfig<HowToPlayInfoView>;
}
