using Vadu.Game.Colony.Paths;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A spot where a colonist waits with a trade offer.</summary>
public sealed class TradeOfferNode : PathFindingNode
{
    private static readonly ProcessLocal<List<TradeOfferNode>> Spots = new(() => []);

    public TradeOfferNode()
    {
        Spots.Value.Insert(0, this);
        Destroyed += () => Spots.Value.Remove(this);
    }

    /// <summary>Whether a colonist with an offer stands there, or is on the way.</summary>
    public bool IsTaken { get; set; }

    /// <summary>The spots take turns, and a free one comes before a taken one.</summary>
    public static TradeOfferNode? GetRandomNode()
    {
        if (Spots.Value is not [var next, ..] spots)
        {
            Log.Error(
                "No trade offer nodes available, make sure there is at least one active in the scene at all times");
            return null;
        }

        next = spots.Find(static spot => !spot.IsTaken) ?? next;
        spots.Remove(next);
        spots.Add(next);
        return next;
    }
}
