/*
 * Checks how the service registry orders, times out and resets services, with small nested
 * services that count their Init calls and differ in how they answer. A test makes an
 * EngineDriver, creates or starts services through it, then moves time on with Run or Await. Slow
 * sets the pace: it stays in progress until the test calls Finish. Peek looks services up through
 * the static ServicesManager, so the driver has to exist and have created them first.
 */
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Tests.Foundation;

public class ServicesManagerTests
{
    [Fact]
    public void EveryShippedNameIsAService()
    {
        using var app = new EngineDriver();
        var names = ServicesManagerSettings.Load()?.registeredServices ?? [];

        Assert.NotEmpty(names);
        Assert.Distinct(names);
        // A name that resolves to no type gives a null condition, which fails like false and
        // reports the name.
        Assert.All(names, name => Assert.True(ServiceFactory.Resolve(name)?.IsAssignableTo(typeof(IService)), name));
    }

    [Fact]
    public void ADependentWaitsForItsDependencyWhereverThatIsListed()
    {
        using var app = new EngineDriver();
        // Dependent is listed ahead of Slow, so starting in list order would run it too early.
        var registry = app.CreateServices(typeof(Dependent), typeof(Slow));
        var waiter = registry.WaitForService<Dependent>();
        var announced = 0;
        ServicesManagerEvents.OnServicesInitialized += () => announced++;

        var init = registry.InitServices();
        app.Run(5);
        // Five seconds is short of the 10-second timeout, so Slow is still in progress and
        // Dependent has not been touched.
        Assert.Equal(0, Peek<Dependent>().Inits);
        Assert.Null(ServicesManager.Find<Slow>());

        Peek<Slow>().Finish();
        app.Await(init);
        Assert.Equal(ServiceStatus.SUCCESS, app.Await(waiter));
        Assert.Equal((1, 1, 1f), (Peek<Slow>().Inits, announced, ServicesManager.InitProgress));
        Assert.Empty(app.Errors);

        // The second start calls both handlers: 1 from before, plus 1, plus 10, makes 12. Had the
        // first handler been dropped, the sum would be 11.
        ServicesManagerEvents.OnServicesInitialized += () => announced += 10;
        registry.ResetServices([Peek<Dependent>()], false, false);
        app.Await(registry.InitServices());
        Assert.Equal((2, 1, 12), (Peek<Dependent>().Inits, Peek<Slow>().Inits, announced));
    }

    [Fact]
    public void ASilentServiceTimesOutAndItsLateReportIsIgnored()
    {
        using var app = new EngineDriver();
        var registry = app.StartServices(typeof(Slow), typeof(Dependent));
        // This report comes after the timeout, and the checks below show that it does not bring
        // Slow back.
        Peek<Slow>().Finish();

        Assert.InRange(Time.RealElapsed, 10, 10.2);
        Assert.Null(registry.GetService<Slow>());
        Assert.NotNull(registry.GetService<Dependent>());
        Assert.Contains(app.Errors, error => error.Message.Contains("Init timed out"));
    }

    [Theory]
    [InlineData(typeof(Throwing), ServiceStatus.FAILURE)]
    [InlineData(typeof(Faulting), ServiceStatus.FAILURE)]
    [InlineData(typeof(Circular), ServiceStatus.SUCCESS)]
    public void ABrokenServiceIsReportedAtOnceAndStopsNothing(Type broken, ServiceStatus expected)
    {
        using var app = new EngineDriver();
        var registry = app.StartServices(broken, typeof(Plain));

        // The failure has to come from the exception itself, since waiting for the timeout would
        // take 10 seconds.
        Assert.True(Time.RealElapsed < 0.1);
        Assert.Equal([expected, ServiceStatus.SUCCESS], app.Await(registry.WaitForServices([broken, typeof(Plain)])));
        Assert.NotEmpty(app.Errors);
    }

    [Fact]
    public void AResetEndsTheRunningInitialisationAndTheNextStartsAfresh()
    {
        using var app = new EngineDriver();
        var registry = app.CreateServices(typeof(Dependent), typeof(Slow), typeof(Plain));
        var first = registry.InitServices();
        // Each run of 8 seconds is within the 10-second limit but the two together are not, so a
        // timeout left over from the first start would show up in the second.
        app.Run(8);

        registry.ResetAllServices();
        Assert.ThrowsAny<OperationCanceledException>(() => app.Await(first, withinSeconds: 0.1, leastRealSeconds: 0));
        Assert.False(registry.IsInitialized);
        Assert.Equal(0, Peek<Dependent>().Inits + Peek<Plain>().Inits);

        var second = registry.InitServices();
        app.Run(8);
        Peek<Slow>().Finish();
        app.Await(second);
        Assert.True(registry.IsInitialized);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Skipping the initialised check lets a test read a service that is still waiting or in
    /// progress.
    /// </summary>
    private static T Peek<T>() where T : class =>
        Assert.IsType<T>(ServicesManager.Find<T>(skipInitializedCheck: true));

    public class Plain : IService
    {
        public int Inits { get; private set; }

        public ServiceStatus Init()
        {
            // Counted before Answer, so an Init that throws is counted too.
            Inits++;
            return Answer();
        }

        /// <summary>
        /// Leaves Inits alone, which lets a test count starts across a reset.
        /// </summary>
        public void ResetService()
        {
        }

        protected virtual ServiceStatus Answer() => ServiceStatus.SUCCESS;
    }

    public sealed class Slow : Plain, IServiceAsync
    {
        public event Action<IService, ServiceStatus>? OnInitialized;

        public void Finish() => OnInitialized?.Invoke(this, ServiceStatus.SUCCESS);

        protected override ServiceStatus Answer() => ServiceStatus.IN_PROGRESS;
    }

    public sealed class Dependent : Plain, IServiceWithDependencies
    {
        /// <summary>
        /// string is no service, and the tests expect that entry to be passed over without an
        /// error.
        /// </summary>
        public IReadOnlyList<Type> GetDependencyClasses() => [typeof(string), typeof(Slow)];
    }

    public sealed class Circular : Plain, IServiceWithDependencies
    {
        public IReadOnlyList<Type> GetDependencyClasses() => [typeof(Circular)];
    }

    public sealed class Throwing : Plain
    {
        protected override ServiceStatus Answer() => throw new InvalidOperationException();
    }

    public sealed class Faulting : Plain, IServiceAwaited, IServiceTimeoutOverride
    {
        public int InitTimeoutDelay => -1;

        public async Task<ServiceStatus> AsyncInit()
        {
            await Delay.NextFrame();
            throw new InvalidOperationException();
        }
    }
}
