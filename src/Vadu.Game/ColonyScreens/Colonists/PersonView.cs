/*
 * Runs a colonist's figure as a loop of walking and staying. GoToNode claims a destination and
 * gives the Walker a route; its Arrived event leads to OnArrived, which shows the offer, lets the
 * node decide, or picks another building. Stay halts the figure and starts the countdown
 * _secondsToStay, at whose end OnUpdate sends it off again. Two reservations go along with this,
 * the action spot in _claimedSpot and the trade spot in _tradeSpot, and both have to be given back
 * when the figure leaves or is disabled.
 */
using Vadu.Art.Colonists;
using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Paths;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Paths;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Colonists;

/// <summary>A colonist on screen, who wanders from building to building or waits with a trade offer.</summary>
public sealed class PersonView : Node
{
    private const float WalkSpeed = 15;
    private const float RunSpeed = 25;
    private const float OfferYaw = -75;
    private const float RetrySeconds = 2;

    // Everybody keeps to the right, so that two who meet pass each other.
    private const float Lane = 1.5f;

    private readonly Pathfinder _pathfinder = ServiceLocator.Require<Pathfinder>();
    private readonly BuildingViewsListSO _buildings = ServiceLocator.Require<BuildingViewsListSO>();
    private readonly List<BuildingView> _elsewhere = [];
    private readonly ColonistModel _model;
    private readonly Walker _walker;
    private ActionNode? _claimedSpot;
    private PersonCanvasView? _offerBubble;
    private TradeOfferNode? _tradeSpot;
    private float _secondsToStay = float.PositiveInfinity;

    public PersonView(PersonProgression progression, ColonistModel model, PathFindingNode start)
    {
        this.progression = progression;
        _model = Add(model);
        _model.Position = Vector3.UnitX * Lane;
        // The id shifts the phase, so that figures do not move in step: ids 1 and 2 lie 0.37
        // apart.
        _model.Animations.Phase = progression.instanceId * 0.37f;
        _walker = Attach(new Walker(start) { Speed = WalkSpeed });
        _walker.PlaceAt(start);
        _walker.Arrived += OnArrived;
        _walker.LeavingBuilding += node => _buildings.GetBuildingById(node.BuildingId)?.Doors.Open(node);
        Claim(start);
    }

    public PersonProgression progression { get; }

    public bool isWalking => _walker.IsWalking;

    /// <summary>From setting out for a trade spot until the offer is closed.</summary>
    public bool isShowingOffer { get; private set; }

    public PathFindingNode currentNode => _walker.CurrentNode;

    public EPersonAnimation Animation => _model.Animations.Animation;

    /// <summary>Sets out for any other building. With no other, waits and tries again.</summary>
    public void GoToRandomBuilding()
    {
        _elsewhere.Clear();
        foreach (var view in _buildings.buildingViews)
        {
            // Views without progression are passed over, and so is the building of the node last
            // reached, which is not updated between two nodes.
            if (view.BuildingProgression is { } owned && owned.buildingId != currentNode.BuildingId)
                _elsewhere.Add(view);
        }

        if (_elsewhere.Count > 0)
            GoToBuilding(Rng.Pick(_elsewhere));
        else
            Stay(EPersonAnimation.IDLE, RetrySeconds);
    }

    public void GoToBuilding(BuildingView building) =>
        GoToNode(building.Path.GetRandomNode(), WalkSpeed, EPersonAnimation.WALK);

    /// <summary>Does something where it stands, then moves on.</summary>
    public void Perform(EPersonAnimation animation, float seconds, Vector3 facing)
    {
        _walker.Face(facing);
        Stay(animation, seconds);
    }

    /// <param name="animated">Whether to run to the trade spot, or to be there at once.</param>
    public void GoToShowOffer(bool animated)
    {
        // Has to be set before the figure arrives, since OnArrived reads it to choose the offer
        // over the node's own action.
        isShowingOffer = true;
        // The old spot is given back before a new one is drawn, or it would stay taken with nobody
        // left to free it.
        LeaveTradeSpot();
        if (TradeOfferNode.GetRandomNode() is not { } spot)
        {
            ShowOffer();
            return;
        }

        (_tradeSpot = spot).IsTaken = true;

        if (!animated)
            _walker.PlaceAt(spot);
        // After PlaceAt this is a walk from the spot to itself. Walker turns an empty route into
        // one to the current node, so Arrived is still raised and opens the offer.
        GoToNode(spot, RunSpeed, EPersonAnimation.RUN);
    }

    public void ShowOffer()
    {
        _walker.Face(OfferYaw);
        // An endless stay keeps OnUpdate from sending the figure away; CloseOffer is what moves it
        // on.
        Stay(EPersonAnimation.JUMP, float.PositiveInfinity);
        if (ServiceLocator.Require<TradeOffersService>().GetOfferByCharacterId(progression.instanceId) is { } offer)
            _offerBubble ??= Add(new PersonCanvasView(this, offer));
    }

    public void CloseOffer()
    {
        _offerBubble?.Destroy();
        _offerBubble = null;
        isShowingOffer = false;
        LeaveTradeSpot();
        GoToRandomBuilding();
    }

    protected override void OnUpdate()
    {
        // Infinity less the frame time is still infinity, so neither a walk nor a waiting offer
        // runs out.
        _secondsToStay -= Time.Delta;
        if (_secondsToStay <= 0)
            GoToRandomBuilding();
    }

    // At once, and not on destruction at the frame's end: a new crowd may be made within this frame.
    protected override void OnDisable()
    {
        Claim(null);
        if (_tradeSpot is not null)
            _tradeSpot.IsTaken = false;
    }

    protected override void OnEnable()
    {
        // OnDisable frees the trade spot but keeps the reference, so it can be taken again here.
        if (_tradeSpot is not null)
            _tradeSpot.IsTaken = true;
    }

    private void GoToNode(PathFindingNode node, float speed, EPersonAnimation gait)
    {
        // Claimed on setting out, so the spot already counts as used while the figure is on its
        // way.
        Claim(node);
        _walker.Speed = speed;
        _walker.Follow(_pathfinder.FindPath(currentNode, node));
        _model.Animations.ToggleAnimation(gait);
        // Ends a countdown left over from an earlier stay, which would otherwise break off this
        // walk.
        _secondsToStay = float.PositiveInfinity;
    }

    private void Stay(EPersonAnimation animation, float seconds)
    {
        _walker.Stop();
        _model.Animations.ToggleAnimation(animation);
        _secondsToStay = seconds;
    }

    private void Claim(PathFindingNode? node)
    {
        // Free first, then take: when both are the same node it must end up in use. A node that is
        // no ActionNode leaves nothing claimed.
        _claimedSpot?.ToggleActionNodeUse(false);
        _claimedSpot = node as ActionNode;
        _claimedSpot?.ToggleActionNodeUse(true);
    }

    private void LeaveTradeSpot()
    {
        if (_tradeSpot is not null)
            _tradeSpot.IsTaken = false;
        _tradeSpot = null;
    }

    private void OnArrived()
    {
        // The countdown is endless at this point, so a node that takes over has to bring the
        // figure on itself, for instance through Perform; otherwise it would stand there.
        if (isShowingOffer)
            ShowOffer();
        else if (currentNode is INode spot)
            spot.OnNodeReached(this);
        else
            GoToRandomBuilding();
    }
}
