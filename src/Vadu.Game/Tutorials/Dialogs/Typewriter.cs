using Vadu.Engine.UI;

namespace Vadu.Game.Tutorials.Dialogs;

/// <summary>A label that types its text out letter by letter.</summary>
public sealed class Typewriter(TextStyle style) : Label(style)
{
    private const float LettersDelay = 0.02f;

    private float _seconds;

    /// <summary>The whole text can be seen, by time or by <see cref="Finish"/>.</summary>
    public event Action? Finished;

    public bool IsTyping { get; private set; }

    public bool UsesRealTime { get; set; }

    public void Type(string text, float delay = 0)
    {
        (Text, VisibleCharacters, _seconds, IsTyping) = (text, 0, -delay, true);
        if (text.Length == 0)
            Finish();
    }

    public void Finish()
    {
        if (!IsTyping)
            return;

        (IsTyping, VisibleCharacters) = (false, int.MaxValue);
        Finished?.Invoke();
    }

    // Counted from the clock, so that a slow computer types no slower.
    protected override void OnUpdate()
    {
        if (!IsTyping)
            return;

        _seconds += UsesRealTime ? Time.RealDelta : Time.Delta;
        VisibleCharacters = Math.Max(0, (int)(_seconds / LettersDelay));
        if (VisibleCharacters > CharacterCount)
            Finish();
    }
}
