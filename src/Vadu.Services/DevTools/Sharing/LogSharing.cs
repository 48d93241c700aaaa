/*
 * Runs a share from the button to the result popup. ShareButton opens the request dialog, and each
 * send button builds a LogShare with a new LogReport and passes it to Start. Run awaits the share
 * and shows its outcome, while the share calls OnTargetSettled on the way to close the dialog and
 * begin the cooldown.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Logs;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>Asks where and how to share the log, sends it, and tells how that went.</summary>
public sealed class LogSharing : Widget
{
    private const float CooldownSeconds = 5;

    private readonly SlackClient _slack;
    private readonly LogHistory _history;
    private readonly Func<CapturedLog?> _openMessage;
    private readonly DropdownHandler _targets;
    private readonly ButtonView[] _sendButtons;
    private readonly Panel _request;
    private readonly ShareResultPopup _result = new();

    public LogSharing(InGameEditor settings, LogHistory history, Func<CapturedLog?> openMessage)
    {
        (_history, _openMessage) = (history, openMessage);
        _slack = new SlackClient(settings.slackBaseUrl, settings.slackBotToken);
        _targets = new DropdownHandler(settings.defaultSlackChannel);
        _sendButtons =
        [
            Ui.Button("DEV_SHARE_TEXT", ShareLogsWithText).Grow(),
            Ui.Button("DEV_SHARE_FILE", ShareLogsWithFile).Grow(),
        ];
        _request = Ui.Dialog("DEV_SHARE_TITLE", CancelShareLogs,
            Ui.Body("DEV_SHARE_QUESTION"),
            _targets,
            Ui.Row(_sendButtons)).Hidden();
        ShareButton = DevUi.Tool("DEV_SHARE", ShareLogsPopupRequest, Theme.Green, "up");
        AddRange(_request, _result);
    }

    /// <summary>For the console to place among its tools.</summary>
    public ButtonView ShareButton { get; }

    /// <summary>
    /// Each read builds a new report, so the log is captured at the moment a send button is
    /// pressed.
    /// </summary>
    private LogReport Report => new(_history, _openMessage());

    private void ShareLogsPopupRequest()
    {
        // A missing setup is reported, but with an empty log the press does nothing.
        if (!_slack.IsConfigured)
            _result.Show(isSuccess: false, Texts.Get("DEV_SHARE_NOT_SET_UP"));
        else if (_history.Entries.Count > 0)
            _request.Open();
    }

    private void CancelShareLogs() => _request.Active = false;

    /// <summary>
    /// Any name typed by hand counts as a user here, even "#dev". TextLogShare falls back to the
    /// typed name when no member matches, so a channel can still be reached.
    /// </summary>
    private void ShareLogsWithText() =>
        Start(new TextLogShare(_slack, Report, _targets.Target, isUser: _targets.IsCustom));

    private void ShareLogsWithFile()
    {
        var isUser = _targets.IsCustom && !_targets.Target.StartsWith('#');
        Start(new FileLogShare(_slack, Report, _targets.Target.TrimStart('@'), isUser));
    }

    private void Start(LogShare share)
    {
        // An empty custom name sends nothing and leaves the dialog open.
        if (share.Target.Length > 0)
            Run(share).HandleBackgroundException();
    }

    private async Task Run(LogShare share)
    {
        Array.ForEach(_sendButtons, button => button.Enabled = false);
        try
        {
            ShowResult(share, await share.Run(OnTargetSettled));
        }
        finally
        {
            // In a finally block, so that the buttons come back even when the share throws
            // something other than its own failure.
            Array.ForEach(_sendButtons, button => button.Enabled = true);
        }
    }

    private void OnTargetSettled()
    {
        _request.Active = false;
        ShareButton.Enabled = false;
        // The cooldown counts from the moment the target is settled, not from the end of the
        // share, so it can run out while sending goes on.
        After(Wait.RealSeconds(CooldownSeconds), () => ShareButton.Enabled = true);
    }

    private void ShowResult(LogShare share, string? error)
    {
        if (error is null)
        {
            // Target is read after the run, so a share that moved shows the backup channel.
            var isNamed = share.Report.KnowsApp || share.Target == LogShare.BackupChannel;
            var name = isNamed ? share.Target : "Empty app-name";
            _result.Show(isSuccess: true, $"sent on Slack !\n\n{(share.IsUser ? "user: " : "Check on ")}{name}");
            return;
        }

        var failure = $"Error sending data to slack {(share.IsUser ? "user" : "channel")}";
        Log.Error($"{LogShare.Prefix}{failure}: {share.Target}\n{error}");
        _result.Show(isSuccess: false, $"{failure}\n{share.Target}\n\n{error}");
    }
}
