/*
 * Shows one selected material under a clickable frame, or only a plus icon while it is empty. A
 * click reports the stored id to the callback and changes nothing here, so the owner must call
 * Show with null to empty the place.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>One place of the search popup's selection: empty, or a material that a click takes out.</summary>
public sealed class RemoveSearchSlotView : Box
{
    private const float Side = 144;

    private readonly MaterialCatalogue _catalogue = new();
    private readonly MaterialFrame _frame = new(Side);
    private readonly ButtonView _button;

    public RemoveSearchSlotView(Action<string> onRemove) : base(Theme.Well, Theme.ButtonRadius)
    {
        var cross = new Box(Theme.Red, Corners.Pill, Ui.Icon("close", 32)).Pad(12).PinCenter(Anchor.TopRight, -10, -10);
        _button = Ui.Clickable(Ui.Stack(_frame, cross), () =>
        {
            if (MaterialId is { } id)
                onRemove(id);
        });
        this.Sized(Side).AddRange(Ui.Icon("plus", Theme.SmallIcon).Align(Anchor.Center), _button.Hidden());
    }

    public string? MaterialId { get; private set; }

    /// <summary>
    /// Null hides the button and returns early, so the frame keeps its last picture, unseen until
    /// the next id.
    /// </summary>
    public void Show(string? materialId)
    {
        (MaterialId, _button.Active) = (materialId, materialId is not null);
        if (materialId is null)
            return;

        _frame.ShowMaterial(_catalogue.Find(materialId), isSilhouette: !_catalogue.WasOwned(materialId));
        // Ends the tween of an earlier call, so that only the new one drives the scale from 0.6 to
        // 1.
        _button.KillTweens();
        _button.ScaleTo(1, 0.25f, Ease.OutBack).From(new Vector3(0.6f)).RealTime();
    }
}
