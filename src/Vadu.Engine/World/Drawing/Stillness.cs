namespace Vadu.Engine.World.Drawing;

/// <summary>
/// Judges whether a node may be drawn once and kept. Each time one settles or stirs, all that was kept is drawn
/// again, so the more a node has changed in its life, the longer it must rest.
/// </summary>
internal struct Stillness()
{
    private const int Probation = 10;
    private const int ShortestRest = 240;
    private const int RestPerChange = 60;
    private const int LongestRest = 60 * 60 * 10;

    private long _stillFromFrame = Time.Frame + Probation;
    private int _rest = ShortestRest;
    private int? _state;
    private long _lastCapture;

    /// <param name="state">A hash of all that decides how the node looks.</param>
    /// <param name="capture">Counts the frames that were drawn; a node that missed one was switched off.</param>
    public bool Judge(int state, long capture)
    {
        if (_state is { } before && (state != before || capture > _lastCapture + 1))
        {
            _stillFromFrame = Time.Frame + _rest;
            _rest = Math.Min(_rest + RestPerChange, LongestRest);
        }

        (_state, _lastCapture) = (state, capture);
        return Time.Frame >= _stillFromFrame;
    }

    /// <summary>Counts the captures since the last judgement as seen, for the node was kept through them.</summary>
    public void Resume(long capture) => _lastCapture = Math.Max(_lastCapture, capture - 1);
}
