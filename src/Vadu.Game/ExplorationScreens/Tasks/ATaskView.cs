using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>A row of the task list: a vehicle's picture and name, a line about it, and what can be done.</summary>
public abstract class ATaskView : Box
{
    protected const float ButtonWidth = 304;

    protected ATaskView(AExplorationController vehicle)
        : base(Theme.Card, Theme.CardRadius)
    {
        var look = VehicleLook.Of(vehicle);
        Shadow = (Theme.Well, 6);
        Middle = Ui.Lines(Ui.Heading(look.NameTerm), Description);
        var picture = new Showcase(Theme.ButtonRadius).Show(look.Picture, look.Tint).Sized(208, 160).Pad(8);
        Top = Ui.Row(picture, Middle.Grow()).Spaced(24);
        Body = this.Pad(20).Add(Ui.Column(Top));
    }

    protected Column Body { get; }

    /// <summary>The picture and the middle; buttons follow them.</summary>
    protected Row Top { get; }

    /// <summary>The name and the description.</summary>
    protected Column Middle { get; }

    protected Label Description { get; } = Ui.Caption();

    /// <summary>Where its picture, name and button stand: what must be in sight for the row to be seen.</summary>
    public Rect HeadRect => Top.ScreenRect;

    /// <summary>Some vehicle's state has changed, and this one still belongs here.</summary>
    public virtual void UpdateTask()
    {
    }
}
