/*
 * Checks EventDispatcher and ServiceLocator, with _heard as the shared record of which listeners
 * or disposals ran and in what order. xUnit builds a new instance for each test, so neither the
 * bus nor the record carries over. Pong derives from Ping so that exact type matching can be
 * shown.
 */
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Services.Tests.Foundation;

public class EventDispatcherTests
{
    private readonly EventDispatcher _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void ChangesWaitForTheOutermostDispatchAndRemovalsWin()
    {
        _bus.AddListener<Pong>(Old);
        _bus.AddListener<Pong>(Old);
        _bus.AddListener<Ping>(_ =>
        {
            _bus.RemoveListener<Pong>(Old);
            _bus.AddListener<Pong>(Old);
            _bus.AddListener<Pong>(_ => _heard.Add("new"));
            // The list is still unchanged in this nested Raise, so both registrations of Old
            // answer; afterwards the removal outweighs the later Add and just the new listener is
            // left.
            _bus.Raise<Pong>();
        });

        _bus.Raise<Ping>();
        _bus.Raise<Pong>();

        Assert.Equal(["old", "old", "new"], _heard);
    }

    [Fact]
    public void AListenerThatThrowsOrClearsTheBusHarmsNobody()
    {
        using var app = new EngineDriver();
        _bus.AddListener<Pong>(_ => throw new InvalidOperationException());
        _bus.AddListener<Pong>(_ => _bus.Clear());
        _bus.AddListener<Pong>(Old);
        _bus.Raise<Pong>();

        _bus.AddListener<Pong>(_ => _bus.AddListener<Pong>(Old));
        _bus.Raise<Pong>();
        _bus.Raise<Pong>();

        Assert.Equal(["old", "old"], _heard);
        // One error for three raises, because Clear took the throwing listener out after the
        // first.
        Assert.Single(app.Errors);
    }

    [Fact]
    public void OnlyAnEventsOwnClassCounts()
    {
        _bus.AddListener<Ping>(_ => _heard.Add("base"));
        _bus.AddListener<Pong>(Old);

        // Raised as Ping but created as Pong, so it reaches the listeners of neither type.
        _bus.Raise<Ping>(new Pong());

        Assert.Empty(_heard);
    }

    [Fact]
    public void TheLocatorDisposesWhatItReplacesAndTheRestInOrder()
    {
        using var app = new EngineDriver();
        ServiceLocator.RegisterService(new Disposable("a", _heard));
        ServiceLocator.RegisterService<IDisposable>(new Disposable("b", _heard));
        Assert.Throws<ArgumentException>(() => ServiceLocator.RegisterService(new Disposable("x", _heard)));
        ServiceLocator.RegisterService(new Disposable("c", _heard), overwrite: true);

        ServiceLocator.UnregisterAll();

        // The overwrite disposes a at once, UnregisterAll then b and c; the refused x is not
        // disposed.
        Assert.Equal(["a", "b", "c"], _heard);
        Assert.Null(ServiceLocator.GetService<Disposable>());
    }

    private void Old(Pong e) => _heard.Add("old");

    private record Ping;

    private sealed record Pong : Ping;

    private sealed class Disposable(string name, List<string> disposed) : IDisposable
    {
        public void Dispose() => disposed.Add(name);
    }
}
