using Vadu.Engine.Localisation;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>An idle rover or drone. Its button only draws the eye to how it is sent.</summary>
public sealed class AvailableTaskView : ATaskView
{
    // Long enough to read the line before the row settles again.
    private const float HoldSeconds = 1.6f;
    private const float FadeSeconds = 0.5f;
    private const float ScrollSeconds = 0.3f;

    // How far the name and the line hop, and how wide the ring around the lit row is.
    private const float Hop = 18;
    private const float Ring = 6;

    private readonly Color _descriptionColor;
    private Tween? _rowGlow;

    public AvailableTaskView(AExplorationController vehicle)
        : base(vehicle)
    {
        if (vehicle is ExplorationDroneController drone)
            SayWhereToSend(drone);
        else
            Description.SetTerm("TASKS_SEND_ROVER");

        // A long line breaks in two rather than shrinking out of reach of the eye; it springs out from
        // its left edge, clear of the picture.
        Description.Style = Description.Style with { Wraps = true };
        Description.Pivot = Anchor.Left;
        _descriptionColor = Description.Color;
        Top.Add(Ui.IconButton("help", OnButtonPressed, Theme.Blue, 104));
    }

    // Sent to a cloudy sector: unless none is left within its reach, when the line says what would extend this one's.
    private void SayWhereToSend(ExplorationDroneController drone)
    {
        var rules = new ExplorationRules();
        var nearest = rules.SectorsToScan.MinBy(sector => sector.distance);
        if (nearest is null)
            Description.SetTerm("TASKS_DRONE_ALL_SCANNED");
        else if (drone.CanReach(nearest))
            Description.SetTerm("TASKS_SEND_DRONE");
        else if (rules.HowToReach(nearest, drone) is { } hint)
            Description.SetTerm(
                hint.Term, ("DRONE", Texts.Get(hint.Drone.name)), ("KM", Distances.Sector(nearest.distance)));
        else
            Description.SetTerm("TASKS_DRONE_OUT_OF_REACH");
    }

    // The row comes fully into view and lights up with a ring, its name and line hop, and the line that says how
    // the vehicle is sent springs out and stays blue while it is read.
    private void OnButtonPressed()
    {
        _rowGlow?.Complete();
        Description.KillTweens(complete: true);
        Middle.KillTweens(complete: true);
        if (GetAbove<ScrollView>() is { ScreenRect: var window } list
            && !(window.Contains(ScreenRect.Min) && window.Contains(ScreenRect.Max)))
        {
            list.ScrollTo(this, ScrollSeconds);
        }

        Middle.PunchPosition(new Vector3(0, -Hop, 0), 0.5f, swings: 1);
        Description.PunchScale(0.1f, 0.75f, swings: 1);
        (Color, Border, Description.Color) = (Theme.Sky, (Theme.Blue, Ring), Theme.Blue);
        Description.Animate(Theme.Blue, _descriptionColor, FadeSeconds, color => Description.Color = color, Ease.InQuad)
            .WithDelay(HoldSeconds);
        _rowGlow = this.Animate(Theme.Sky, Theme.Card, FadeSeconds, color => Color = color, Ease.InQuad)
            .WithDelay(HoldSeconds)
            .Then(() => Border = default);
    }
}
