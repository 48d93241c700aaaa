using System.Collections.Concurrent;
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Logs;

namespace Vadu.Services.DevTools.Notices;

/// <summary>Flashes messages over the game: a text that rises, and a glow along the edges of the window.</summary>
public sealed class NotificationView : Widget
{
    // An error in every frame would otherwise keep hundreds of texts on screen.
    private const int MostTexts = 8;

    private readonly NotificationSettings _settings;
    private readonly ConcurrentQueue<CapturedLog> _waiting = [];
    private readonly List<NotificationText> _texts = [];

    public NotificationView(NotificationSettings settings)
    {
        (_settings, HitTestable) = (settings, false);
        Add(Vignette);
    }

    public Vignette Vignette { get; } = new();

    /// <summary>Safe from any thread: the notice appears in the next update.</summary>
    public void TryShowNotification(CapturedLog entry)
    {
        if (_settings.GetSettings(entry.Type).enabledOnDevice)
            _waiting.Enqueue(entry);
    }

    protected override void OnUpdate()
    {
        for (var left = _waiting.Count; left > 0 && _waiting.TryDequeue(out var entry); left--)
        {
            if (left <= MostTexts)
                ShowNotification(entry, _settings.GetSettings(entry.Type));
        }
    }

    private void ShowNotification(CapturedLog entry, NotificationsViewSettings notice)
    {
        if (notice.messageOnScreenTime > 0)
            TakeText().Show(entry.ShortDescription, notice.color, notice.messageOnScreenTime / 1000);
        if (notice.vignetteOnScreenTime > 0)
            Vignette.Flash(notice.color, notice.vignetteOnScreenTime / 1000);
    }

    // The list runs from the text used longest ago to the latest.
    private NotificationText TakeText()
    {
        var text = _texts.Find(idle => !idle.Active)
            ?? (_texts.Count < MostTexts ? Add(new NotificationText()) : _texts[0]);
        _texts.Remove(text);
        _texts.Add(text);
        return text;
    }
}
