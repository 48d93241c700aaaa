using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools;

/// <summary>A few words of confirmation at the foot of a page, gone after two seconds.</summary>
internal sealed class PassingNotice : Widget
{
    private const float Seconds = 2;

    public PassingNotice(string term)
    {
        Add(Ui.Pill(Theme.Green, Ui.Icon("check", 40), Ui.Text(Theme.Tag, term)).Pad(Theme.WideGap, Theme.Gap));
        this.Pin(Anchor.Bottom, y: Theme.Gap).PassThrough().Hidden();
    }

    public void Show()
    {
        StopAllRoutines();
        Active = true;
        After(Wait.RealSeconds(Seconds), () => Active = false);
    }

    protected override void OnDisable() => Active = false;
}
