using Vadu.Engine.Localisation;
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>Asks where and how to share the log, sends it, and tells how that went.</summary>
public sealed class LogSharing : Widget
{
    private const float CooldownSeconds = 5;

    private readonly SlackClient _slack;
    private readonly Func<LogReport> _createReport;
    private readonly DropdownHandler _targets;
    private readonly ButtonView[] _sendButtons;
    private readonly Panel _request;
    private readonly ShareResultPopup _result = new();
    private ButtonView? _shareButton;

    internal LogSharing(InGameEditor settings, Func<LogReport> createReport)
    {
        (_slack, _createReport) = (new SlackClient(settings.slackBaseUrl, settings.slackBotToken), createReport);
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
        AddRange(_request, _result);
    }

    public ButtonView CreateShareButton(Func<bool> canShare) => _shareButton = DevUi.Tool("DEV_SHARE", () =>
    {
        if (!_slack.IsConfigured)
            _result.Show(isSuccess: false, Texts.Get("DEV_SHARE_NOT_SET_UP"));
        else
            _request.Active = canShare();
    }, Theme.Green, "up");

    private void CancelShareLogs() => _request.Active = false;

    private void ShareLogsWithText() =>
        Start(new TextLogShare(_slack, _createReport(), _targets.Target, isUser: _targets.IsCustom));

    private void ShareLogsWithFile()
    {
        var isUser = _targets.IsCustom && !_targets.Target.StartsWith('#');
        Start(new FileLogShare(_slack, _createReport(), _targets.Target.TrimStart('@'), isUser));
    }

    private void Start(LogShare share)
    {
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
            Array.ForEach(_sendButtons, button => button.Enabled = true);
        }
    }

    private void OnTargetSettled()
    {
        _request.Active = false;
        _shareButton?.Enabled = false;
        After(Wait.RealSeconds(CooldownSeconds), () => _shareButton?.Enabled = true);
    }

    private void ShowResult(LogShare share, string? error)
    {
        if (error is null)
        {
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
