/*
 * Gives a shelf material a green outline and count, and a disabled button, while its id is in the
 * shared search list. A click only passes the id to the callback, so the owner must call
 * UpdateMaterialSelection after the list changes.
 */
using Vadu.Engine.UI;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>A material of the search popup's shelves. Once it is chosen, it is outlined and takes no click.</summary>
public sealed class SearchMaterialSlotView : MaterialSlotView
{
    private readonly Action<string> _onChosen;
    private readonly Box _outline = new(Color.Clear, Theme.CardRadius + 14) { Border = (Theme.Green, 12) };

    public SearchMaterialSlotView(Action<string> onChosen) : base(size: 216)
    {
        _onChosen = onChosen;
        Frame.Add(_outline.Inset(-12).Float().PassThrough()).SiblingIndex = 0;
    }

    public override void Initialize(ExplorationItemConfig materialConfig)
    {
        base.Initialize(materialConfig);
        UpdateMaterialSelection();
    }

    public void UpdateMaterialSelection()
    {
        // Runs before the badge is coloured, so that the green goes on last; nothing below sets
        // another colour once the material is no longer chosen.
        UpdateValues();
        _outline.Active = SearchMaterialsListSO.Shared.materials.Contains(explorationItemConfig?.id);
        Button.Enabled = !_outline.Active;
        if (_outline.Active)
            AmountBadge.Color = Theme.Green;
    }

    protected override void OnClick(ExplorationItemConfig itemConfig) => _onChosen(itemConfig.id);
}
