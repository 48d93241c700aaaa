using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Cards;

/// <summary>A strip with a card for every vehicle of one sort that the colony can ever own.</summary>
public sealed class ExplorationVehiclesSelectorView<TVehicle> : Widget
    where TVehicle : AExplorationController
{
    private readonly List<AExplorationVehicleCardView<TVehicle>> _cards = [];
    private readonly List<int> _unlockTiers;
    private readonly Row _strip = new() { Gap = Theme.Gap, Stretches = true, Justify = 0.5f };
    private readonly ScrollView _scroll;
    private readonly Func<AExplorationVehicleCardView<TVehicle>> _makeCard;

    /// <param name="unlockTiers">The road tier of each card, lowest first.</param>
    public ExplorationVehiclesSelectorView(
        List<int> unlockTiers, Func<AExplorationVehicleCardView<TVehicle>> makeCard)
    {
        (_unlockTiers, _makeCard) = (unlockTiers, makeCard);
        _scroll = Add(Ui.Scroll(_strip, horizontal: true));
        while (_cards.Count < unlockTiers.Count)
            AddCard();
    }

    public void InitializeVehicleCards(IReadOnlyList<TVehicle> vehicles)
    {
        // A save can hold more hangars than newer game data allows.
        for (var i = 0; i < vehicles.Count; i++)
            (i < _cards.Count ? _cards[i] : AddCard()).SetData(vehicles[i]);
        for (var i = vehicles.Count; i < _unlockTiers.Count; i++)
            _cards[i].SetVehicleUnlockingConditions(_unlockTiers[i]);

        _scroll.Distance = 0;
        _scroll.CanScroll = !ServiceLocator.Require<GameTutorialService>().IsTutorialActive();
    }

    private AExplorationVehicleCardView<TVehicle> AddCard()
    {
        var card = _strip.Add(_makeCard());
        card.Initialize(_cards.Count);
        _cards.Add(card);
        return card;
    }
}
