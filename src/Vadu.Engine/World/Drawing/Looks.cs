namespace Vadu.Engine.World.Drawing;

/// <summary>Counts the changes to materials and pictures, which many nodes may share.</summary>
internal static class Looks
{
    private static long _changes;

    public static long Changes => Volatile.Read(ref _changes);

    public static void Changed() => Interlocked.Increment(ref _changes);
}
