using Vadu.Art.Colonists;
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.Core;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.Colonists;

/// <summary>
/// The colonists of the colony scene, at most two for each building. They go indoors while buildings are being moved.
/// </summary>
public sealed class PersonViewsListSO : Node, IDisposable
{
    private const int FiguresPerBuilding = 2;

    private readonly GameProgressionService _progression = ServiceLocator.Require<GameProgressionService>();
    private readonly BuildingViewsListSO _buildings = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly TradeOffersService _offers = ServiceLocator.Require<TradeOffersService>();
    private readonly List<PersonView> _views = [];

    public PersonViewsListSO() => this.Listen<ToggleWorldUIEvent>(ServiceLocator.Require<EditModeManager>().Events, e =>
    {
        if (e.show)
            LoadAllPersonViews();
        else
            DestroyPersonViews();
    });

    public IReadOnlyList<PersonView> personViews => _views;

    private List<PersonProgression> People => _progression.GetProgression<PeopleProgression>().people;

    private int Limit =>
        FiguresPerBuilding * _progression.GetProgression<BuildingsProgression>().buildingInstances.Count;

    public PersonView? GetById(int id) => _views.Find(id, static view => view.progression.instanceId);

    /// <summary>Gives a figure to each colonist who has none, anywhere in the colony.</summary>
    public void LoadAllPersonViews()
    {
        var owned = _buildings.buildingViews.FindAll(view => view.BuildingProgression is not null);
        if (owned.Count == 0)
            return;

        foreach (var person in People.Where(person => GetById(person.instanceId) is null))
            CreatePerson(person, Rng.Pick(owned), nodeId: -1);
    }

    /// <summary>Brings out the first colonist who has no figure yet, at a node or else at a free spot.</summary>
    public PersonView? CreatePersonView(int buildingId, int nodeId = -1) =>
        People.Find(person => GetById(person.instanceId) is null) is { } newcomer
        && _buildings.GetBuildingById(buildingId) is { } building
            ? CreatePerson(newcomer, building, nodeId)
            : null;

    /// <summary>Calls a colonist who has an offer. While all are indoors, they come out with it later.</summary>
    public void SendToTradeSpot(int id, bool animated)
    {
        if (GetById(id) is { } view)
        {
            if (!view.isShowingOffer)
                view.GoToShowOffer(animated);
        }
        else if (_views.Count > 0 && People.Find(id, static person => person.instanceId) is { } trader
            && _buildings.buildingViews.Find(building => building.BuildingProgression is not null) is { } home)
        {
            CreatePerson(trader, home, nodeId: -1);
        }
    }

    /// <summary>Sends the latest figures indoors until all who have none would fit, and counts those.</summary>
    public int MakeRoomForNewcomers()
    {
        var newcomers = People.Count(person => GetById(person.instanceId) is null);
        var staying = Math.Max(0, Math.Max(_views.Count, Limit) - newcomers);
        while (_views.Count > staying)
        {
            _views[^1].Destroy();
            _views.RemoveAt(_views.Count - 1);
        }

        return newcomers;
    }

    public void DestroyPersonViews()
    {
        DestroyChildren();
        _views.Clear();
    }

    public void Dispose()
    {
    }

    private PersonView? CreatePerson(PersonProgression person, BuildingView building, int nodeId)
    {
        // An offer that nobody shows is never opened, and would hold its place for ever.
        var hasOffer = _offers.IsPersonShowingOffer(person.instanceId);
        if ((_views.Count >= Limit && !hasOffer)
            || Assets.Find<Template>(person.config?.Asset ?? "")?.Instantiate(this) is not ColonistModel model)
            return null;

        var start = building.Path.GetNodeById(nodeId) ?? building.Path.GetRandomNode();
        var view = Add(new PersonView(person, model, start));
        _views.Add(view);
        if (hasOffer)
            view.GoToShowOffer(animated: false);
        else
            view.GoToRandomBuilding();
        return view;
    }
}
