namespace Vadu.Game.Tutorials.Steps;

/// <summary>Stops game time for a step, and gives back only what it took.</summary>
internal sealed class TimeStop
{
    private float? _originalTimeScale;

    public void Begin()
    {
        _originalTimeScale ??= Time.Scale;
        Time.Scale = 0;
    }

    public void End()
    {
        Time.Scale = _originalTimeScale ?? Time.Scale;
        _originalTimeScale = null;
    }
}
