namespace Vadu.Engine;

/// <summary>
/// Static state that lasts for one run of the <see cref="App"/>. The game's own restart keeps it; a test's new process
/// starts it afresh.
/// </summary>
public sealed class ProcessLocal<T>(Func<T> create)
{
    private readonly Lock _gate = new();
    private volatile Slot? _slot;

    public T Value
    {
        get => CurrentSlot().Value;
        set => CurrentSlot().Value = value;
    }

    private Slot CurrentSlot()
    {
        if (_slot is { } known && known.Run == App.Run)
            return known;

        lock (_gate)
            return _slot is { } raced && raced.Run == App.Run ? raced : _slot = new Slot(App.Run, create());
    }

    private sealed class Slot(int run, T value)
    {
        public readonly int Run = run;
        public T Value = value;
    }
}
