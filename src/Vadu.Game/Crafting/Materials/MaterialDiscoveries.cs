using Vadu.Game.Crafting.Cards;
using Vadu.Game.Tutorials;

namespace Vadu.Game.Crafting.Materials;

/// <summary>Presents the materials that the player receives for the first time, one card after another.</summary>
internal sealed class MaterialDiscoveries(MaterialsProgression registry, GameTutorialService tutorials)
{
    // The front of the queue is the card on screen.
    private readonly Queue<string> _cards = [];

    public void Add(string materialId)
    {
        if (tutorials.IsTutorialActive())
        {
            _cards.Clear();
            return;
        }

        _cards.Enqueue(materialId);
        if (_cards.Count == 1)
            Show(materialId, isFirst: true);
    }

    public void OnCardClosed(CloseMaterialDescriptionPanelEvent e)
    {
        if (_cards.TryDequeue(out _) && _cards.TryPeek(out var next))
            Show(next, isFirst: false);
    }

    private void Show(string materialId, bool isFirst)
    {
        registry.RegisterMaterial(materialId);
        MaterialDescriptionMenuView.Open(materialId, newMaterial: isFirst);
    }
}
