/*
 * Holds the tweens that are playing and moves them on at each Step. Tweens list themselves when
 * made or restarted, and IsListed keeps one from being listed twice. Those inside a sequence are
 * left to it.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tweens;

/// <summary>Steps every playing tween once a frame.</summary>
internal static class TweenRunner
{
    private static readonly ProcessLocal<List<Tween>> Playing = new(() => []);

    public static void Add(Tween tween)
    {
        if (!tween.IsListed)
            Playing.Value.Add(tween);
        tween.IsListed = true;
    }

    public static void Stop(SceneObject target, bool complete)
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].Target != target || playing[i].IsInSequence)
                continue;

            if (complete)
                playing[i].Complete();
            else
                playing[i].Kill();
        }
    }

    public static void Step()
    {
        var playing = Playing.Value;
        // The count is taken first, so tweens that a callback adds wait for the next step.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                if (playing[i] is { IsActive: true, IsInSequence: false } tween)
                    tween.Step();
            }
            catch (Exception exception)
            {
                // Killed, or it could throw again every frame.
                playing[i].Kill();
                Log.Exception(exception);
            }
        }

        // Clears the flag of each tween it drops, so that Restart can list it again.
        playing.RemoveAll(static tween => !(tween.IsListed = tween is { IsActive: true, IsInSequence: false }));
    }
}
