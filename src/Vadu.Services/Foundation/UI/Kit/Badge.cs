using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A red count on the corner of the widget that it is added to. It is hidden at zero.</summary>
public class Badge : Box
{
    public Badge()
        : base(Theme.Red, Corners.Pill)
    {
        (Border, Active) = ((Color.White, 5), false);
        this.PinCenter(Anchor.TopRight, -12, -12).AtLeast(68, 68).Pad(18, 0).PassThrough();
        Add(Label);
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            Label.SetNumber(value, static count => count > 99 ? "99+" : count.ToString());
            SetShown(value > 0);
        }
    }

    protected Label Label { get; } = new Label(Theme.Tag).Centered();

    /// <summary>Shows an exclamation mark instead of a count.</summary>
    public void Alert(bool isOn)
    {
        Label.Text = "!";
        SetShown(isOn);
    }

    protected void SetShown(bool isShown)
    {
        if (isShown && !Active)
            this.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero).RealTime();
        Active = isShown;
    }
}
