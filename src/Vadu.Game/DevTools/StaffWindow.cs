using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools;

/// <summary>A dialog over the inspector, with a line that says what it is busy with or what went wrong.</summary>
public abstract class StaffWindow : Canvas
{
    internal const int Layer = UiLayers.DevTools + 1;

    protected const float ListHeight = 760;

    private const float DialogWidth = 1800;
    private const int LongestProblem = 200;

    private readonly Image _statusIcon = Ui.Icon(size: Theme.SmallIcon);
    private readonly Label _statusText = DevUi.Plain(style: Theme.Body);
    private readonly Box _status;

    protected StaffWindow(string titleTerm, string icon)
        : base(Layer)
    {
        _status = Ui.Well(Ui.Row(_statusIcon, _statusText.Grow())).Hidden();
        Dialog = Add(Ui.Dialog(titleTerm, Close, Content, _status).WithIcon(icon).WithWidth(DialogWidth));
    }

    protected Panel Dialog { get; }

    protected Column Content { get; } = Ui.Column().Spaced(Theme.WideGap);

    public void Close() => Destroy();

    protected override void OnStart() => Dialog.Open();

    /// <summary>Runs one errand at a time, with the window's controls off until it has ended either way.</summary>
    /// <param name="then">Runs if the window is still open.</param>
    protected void Run(string busyTerm, Func<Task<Outcome>> errand, Action<Outcome>? then = null)
    {
        if (Content.Interactable)
            RunErrand(busyTerm, errand, then).HandleBackgroundException();
    }

    protected void ShowStatus(string icon, string text, Color color)
    {
        _statusIcon.Show(icon);
        (_statusText.Text, _statusText.Color, _status.Active) = (text, color, true);
    }

    // A refusal may be a whole web page. The log has all of it.
    private static string Shorten(string problem) =>
        (problem.Length > LongestProblem ? $"{problem[..LongestProblem]}…" : problem).ReplaceLineEndings(" ");

    private async Task RunErrand(string busyTerm, Func<Task<Outcome>> errand, Action<Outcome>? then)
    {
        (Content.Interactable, Content.Opacity) = (false, 0.5f);
        ShowStatus("clock", Texts.Get(busyTerm), Theme.Ink);
        Outcome outcome;
        try
        {
            outcome = await errand();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            outcome = new Outcome(exception.Message);
        }

        if (IsDestroyed)
            return;

        (Content.Interactable, Content.Opacity, _status.Active) = (true, 1, false);
        if (outcome.Problem is { } problem)
            ShowStatus("warning", Shorten(problem), Theme.Bad);
        then?.Invoke(outcome);
    }
}
