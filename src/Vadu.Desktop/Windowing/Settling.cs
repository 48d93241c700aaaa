namespace Vadu.Desktop.Windowing;

/// <summary>
/// Waits for a run of changes to settle, as a drag of the window's edge that moves and sizes it many times a second:
/// what follows them is done once, a moment after the last. Times are in nanoseconds of a steady clock.
/// </summary>
public struct Settling(ulong quietNanoseconds)
{
    private ulong _dueAt;
    private bool _isPending;

    /// <summary>Another change, which puts off what waits for the run to end.</summary>
    public void Change(ulong now) => (_dueAt, _isPending) = (now + quietNanoseconds, true);

    /// <summary>True once for each run of changes, when none has come for the quiet time.</summary>
    public bool HasSettled(ulong now)
    {
        if (!_isPending || now < _dueAt)
            return false;

        _isPending = false;
        return true;
    }
}
