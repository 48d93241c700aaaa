namespace Vadu.Engine.World.Drawing;

/// <summary>
/// The visuals that are live in a scene, in the order in which they came to life. A frame reads them from here, so
/// it never walks the nodes that show nothing.
/// </summary>
internal sealed class LiveVisuals
{
    private static readonly ProcessLocal<LiveVisuals> Local = new(() => new LiveVisuals());

    private readonly List<Visual?> _visuals = [];
    private int _gaps;

    public static LiveVisuals Current => Local.Value;

    /// <summary>Counts the places, some of which may be empty until <see cref="Close"/>.</summary>
    public int Count => _visuals.Count;

    public Visual? this[int place] => _visuals[place];

    public void Enlist(Visual visual)
    {
        visual.Listed = (this, _visuals.Count);
        _visuals.Add(visual);
    }

    public void Drop(Visual visual)
    {
        if (visual.Listed.In != this)
            return;

        _visuals[visual.Listed.Place] = null;
        visual.Listed = (null, -1);
        _gaps++;
    }

    /// <summary>Closes the gaps that dropped visuals left, keeping the order.</summary>
    public void Close()
    {
        if (_gaps == 0)
            return;

        var kept = 0;
        for (var i = 0; i < _visuals.Count; i++)
        {
            if (_visuals[i] is not { } visual)
                continue;

            visual.Listed = (this, kept);
            _visuals[kept++] = visual;
        }

        _visuals.RemoveRange(kept, _visuals.Count - kept);
        _gaps = 0;
    }
}
