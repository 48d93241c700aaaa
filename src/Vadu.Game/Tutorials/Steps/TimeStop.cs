namespace Vadu.Game.Tutorials.Steps;

/// <summary>Stops game time for a step, and starts it again only if this step stopped it.</summary>
/// <param name="resumeScale">The time scale to start again at; by default the one that was stopped.</param>
internal sealed class TimeStop(float? resumeScale = null)
{
    private float? _originalTimeScale;

    public void Begin()
    {
        _originalTimeScale ??= Time.Scale;
        Time.Scale = 0;
    }

    public void End()
    {
        if (_originalTimeScale is { } original)
            Time.Scale = resumeScale ?? original;
        _originalTimeScale = null;
    }
}
