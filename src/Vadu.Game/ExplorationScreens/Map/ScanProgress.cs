using Vadu.Engine.Routines;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>The count-down behind the scan displays of sectors and sites.</summary>
internal static class ScanProgress
{
    private const float Step = 0.5f;

    /// <summary>Reports the share that is done, twice a second, until no time remains.</summary>
    public static IEnumerator<Wait> Run(float initialSecs, float totalSeconds, Action<float> show)
    {
        var end = Time.Elapsed + initialSecs;
        while (Time.Elapsed < end)
        {
            show(Maths.Clamp01(1 - (float)(end - Time.Elapsed) / totalSeconds));
            yield return Wait.Seconds(Step);
        }
    }
}
