using Vadu.Engine.UI;

namespace Vadu.Game.Tutorials.Dialogs;

/// <summary>
/// A label that types its text out, one character after each short wait. Tags count as characters as they are
/// written, though a label that reads them never draws them: such a line pauses a moment after its last letter. A slow
/// computer types slower, as no more than one wait ends in a frame.
/// </summary>
public sealed class Typewriter(TextStyle style) : Label(style)
{
    // Under a frame at 60 frames a second, so that the game types a character in every frame.
    private const double LettersDelay = 0.015;

    private int _length;
    private int _counter;
    private double _waitEnds;

    /// <summary>The whole text can be seen, by time or by <see cref="Finish"/>.</summary>
    public event Action? Finished;

    public bool IsTyping { get; private set; }

    public bool UsesRealTime { get; set; }

    private double Now => UsesRealTime ? Time.RealElapsed : Time.Elapsed;

    /// <summary>Shows none of the text, and after the delay one character more at the end of each wait.</summary>
    public void Type(string text, float delay = 0)
    {
        (Text, VisibleCharacters, IsTyping) = (text, 0, true);
        (_length, _counter, _waitEnds) = (text.Length, 1, Now + delay + LettersDelay);
        if (_length == 0)
            Finish();
    }

    public void Finish()
    {
        if (!IsTyping)
            return;

        (IsTyping, VisibleCharacters) = (false, int.MaxValue);
        Finished?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsTyping || Now < _waitEnds)
            return;

        if (VisibleCharacters >= _length)
        {
            Finish();
            return;
        }

        VisibleCharacters = _counter++ % (_length + 1);
        _waitEnds = Now + LettersDelay;
    }
}
