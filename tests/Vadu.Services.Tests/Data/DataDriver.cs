/*
 * Builds a service registry from the shipped settings, cut down to the data and foundation
 * services, and starts it inside the engine driver. Start waits for the registry to finish,
 * Restart begins a new process first, and Flush pushes queued cache changes to the backend.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.Scenes;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Tests.Data;

/// <summary>Starts the shipped data services, with or without a backend.</summary>
internal sealed partial class DataDriver : EngineDriver
{
    public DataDriver(FakeBackend? backend = null) => backend?.Serve(this);

    public DataCache Cache => Get<DataCache>();

    public string LogText => string.Join('\n', Logged);

    /// <summary>
    /// The initialised check is skipped so that a test can also inspect a service whose start has
    /// not succeeded.
    /// </summary>
    public T Get<T>()
        where T : class, IService =>
        ServicesManager.Instance?.GetService<T>(skipInitializedCheck: true) ?? throw new InvalidOperationException();

    public Task BeginStart(params Type[] others)
    {
        var settings = ServicesManagerSettings.Load() ?? throw new FileNotFoundException();
        // Names that do not match are removed before the extra types are added, so those need not
        // match the pattern.
        settings.registeredServices.RemoveAll(name => !Wanted().IsMatch(name));
        settings.registeredServices.AddRange(others.Select(type => $"{type}"));
        var registry = SceneLoader.Persistent.Add(new ServicesManager(settings));
        registry.InstantiateServices();
        return registry.InitServices();
    }

    public DataDriver Start()
    {
        Await(BeginStart(), withinSeconds: 60);
        return this;
    }

    public void Restart(TimeSpan away = default, bool killed = false)
    {
        NewProcess(away, killed);
        Start();
    }

    public void Flush()
    {
        // Save only begins the upload; the steps after it give the exchange frames in which to
        // finish.
        Cache.Save(upload: true);
        Step(5);
    }

    /// <summary>
    /// The lookahead leaves out foundation names that go on with UI, such as those under
    /// Foundation.UI.Kit. The last two alternatives let in single services by the end of their
    /// name.
    /// </summary>
    [GeneratedRegex(@"\.Data\.|\.Foundation\.(?!UI)|\.AnalyticsCenter$|\.ConsentStorage$")]
    private static partial Regex Wanted();
}
