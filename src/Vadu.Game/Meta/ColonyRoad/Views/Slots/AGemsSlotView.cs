/*
 * Adds a claim button to the reward card and leaves to subclasses what a press does. The button
 * and the caption share the footer, and Show lets only one of them appear.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>Gems along the road, with a button for as long as they can be claimed.</summary>
public abstract class AGemsSlotView : ARewardSlotView
{
    private readonly ButtonView _claimButton;

    protected AGemsSlotView(int tierId, int gems, string picture, Color tint, Color buttonColor)
        : base(tierId, picture, tint)
    {
        Stage.Picture.Inset(top: 8, bottom: 40);
        Stage.Add(new Label(Theme.Outlined with { Size = 60 }, Numbers.Gain(gems)).Align(Anchor.Bottom));
        _claimButton = Footer.Add(Ui.Button("ROAD_CLAIM", Claim, buttonColor).Tall(96).Inset(top: -4, bottom: -4));
    }

    protected abstract void Claim();

    protected override void Show(bool isOpen, bool isClaimed)
    {
        base.Show(isOpen, isClaimed);
        _claimButton.Active = isOpen && !isClaimed;
        // Reads the button's state, so it must follow the line that sets it. A locked slot, being
        // neither open nor claimed, shows the plain gems caption.
        Caption.SetTerm(isClaimed ? "ROAD_CLAIMED" : "ROAD_GEMS").Active = !_claimButton.Active;
        Stage.Picture.Opacity = isClaimed ? 0.45f : 1;
    }
}
