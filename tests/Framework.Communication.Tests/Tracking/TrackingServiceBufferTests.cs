/*
 * Checks that tracking calls made before activation are held back and then delivered, in a fixed
 * order, to the categories the container supplies. Each test makes its calls, and the result is
 * compared with one log that the recorders share. The recorders are built on first demand by the
 * container, so the list of created names shows when a category is first needed.
 */
using Engine.Injection;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.Tests.Tracking;

public sealed class TrackingServiceBufferTests
{
    /// <summary>
    /// Shared by the recorders of the different categories, so it also shows the order between
    /// categories. xUnit builds a new instance of the class for each test, so it starts empty.
    /// </summary>
    private readonly List<string> _calls = [];
    private readonly DiContainer _container = new();
    private readonly List<string> _created = [];

    public TrackingServiceBufferTests()
    {
        _container.Bind<ITrackingCategory>().FromMethod(_ => Make("main")).AsSingle();
        _container.Bind<ITrackingCategory>().WithId(TrackingCategoryId.Development).FromMethod(_ => Make("dev")).AsSingle();
        _container.Bind<ITrackingCategory>().WithId(TrackingCategoryId.Anonymous).FromMethod(_ => Make("anon")).AsSingle();
        _container.Bind<TrackingService>().AsSingle();
        _container.Bind<ITrackingService>().To<TrackingServiceBuffer>().AsSingle();
    }

    /// <summary>
    /// The AsSingle binding gives the same buffer at each read, so held calls survive between
    /// reads.
    /// </summary>
    private ITrackingService Buffer => _container.Resolve<ITrackingService>();

    private Recorder Make(string name)
    {
        _created.Add(name);
        return new Recorder(name, _calls);
    }

    /// <summary>
    /// Sets the batch size of the main category only; the other two then record "config 0".
    /// </summary>
    private static TrackingConfig Config(int batchSize) => new() { main = new TrackingCategoryConfig { batchSize = batchSize } };

    [Fact]
    public void HeldCallsReachTheCategoriesInOrderOnlyAtActivation()
    {
        var buffer = Buffer;
        buffer.TrackAnonymously("a1", null);
        buffer.Track("t1", 3, null);
        buffer.Configure(Config(7));
        buffer.TrackDev("d1", null);

        Assert.Empty(_created);
        buffer.Activate();

        // Order is kept among the calls that are not anonymous. a1 was made first yet arrives
        // last, after d1.
        Assert.Equal(new[] { "main:t1/3", "main:config 7", "dev:config 0", "anon:config 0", "dev:d1/1", "anon:a1/1" }, _calls);
    }

    [Fact]
    public void ActivatingAnonymousTrackingAloneReleasesOnlyAnonymousCalls()
    {
        var buffer = Buffer;
        buffer.Track("t1", 1, null);
        buffer.TrackAnonymously("a1", null);
        buffer.ActivateAnonymous();
        buffer.TrackAnonymously("a2", null);
        buffer.TrackDev("d1", null);

        Assert.Equal(new[] { "anon:a1/1", "anon:a2/1" }, _calls);

        // Activate releases t1 and d1 here. The second Activate and the late ActivateAnonymous add
        // nothing, since a held call is delivered once, and t2 then goes straight through.
        buffer.Activate();
        buffer.Activate();
        buffer.ActivateAnonymous();
        buffer.Track("t2", 2, null);

        Assert.Equal(new[] { "anon:a1/1", "anon:a2/1", "main:t1/1", "dev:d1/1", "main:t2/2" }, _calls);
    }

    [Fact]
    public void AHeldCallKeepsTheParametersAsTheyWereAtTheCall()
    {
        var buffer = Buffer;
        var parameters = new Dictionary<string, object?> { ["level"] = 1 };
        buffer.Track("t", 1, parameters);
        parameters["level"] = 2;
        parameters["extra"] = true;

        buffer.Activate();

        // AsSingle returns the very recorder that received the call, so its stored parameters can
        // be read here.
        var recorder = (Recorder)_container.Resolve<ITrackingCategory>();
        Assert.Equal(new Dictionary<string, object?> { ["level"] = 1 }, recorder.Parameters.Single());
    }

    [Fact]
    public void WithoutDevelopmentAndAnonymousCategoriesTheirCallsGoNowhere()
    {
        // Uses its own container because the one of the test class binds all three categories.
        var container = new DiContainer();
        container.Bind<ITrackingCategory>().FromMethod(_ => Make("main")).AsSingle();
        var service = new TrackingService(container);

        service.TrackDev("d", null);
        service.TrackAnonymously("a", null);
        service.Configure(Config(3));

        Assert.Equal(new[] { "main:config 3" }, _calls);
    }

    private sealed class Recorder(string name, List<string> calls) : ITrackingCategory
    {
        public List<IDictionary<string, object?>?> Parameters { get; } = [];

        public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters)
        {
            calls.Add($"{name}:{eventName}/{messageVersion}");
            Parameters.Add(parameters);
        }

        public void Configure(TrackingCategoryConfig config) => calls.Add($"{name}:config {config.batchSize}");
    }
}
