using Engine.Injection;
using Engine.Net.WebSockets;
using Fixtures;
using Fixtures.Notifications;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Framework.Core.V1.Injection;

namespace Framework.Communication.Tests.Support;

/// <summary>
/// The notification service in a container over the fixture's notification socket, with a fake authentication
/// ("token-1", "token-2"…), an account and a network the test switches.
/// </summary>
internal sealed class NotificationBed : IDisposable
{
    public NotificationBed(BackendFixture backend, bool remoteUrl = true)
    {
        Backend = backend;
        var container = Services.Container;
        var url = backend.WebSocketBaseUrl.AbsoluteUri.TrimEnd('/') + NotificationModule.Path + "/device-1?Authorization=Bearer%20{tokenData}";
        container.Bind<NotificationConfig>().FromInstance(remoteUrl ? new NotificationConfig(url, TimeSpan.FromSeconds(10)) : new NotificationConfig());
        container.Bind<IAuthenticationService>().FromInstance(Authentication);
        container.Bind<IAccountService>().FromInstance(Account);
        container.Bind<INetworkStatusService>().FromInstance(Network);
        container.Bind<IFactory<IWebSocket>>().FromMethod(c => new SocketFactory(this, c.Container)).AsSingle();
        container.BindFsmInterfacesAndSelfTo<NotificationService>().AsSingle();
    }

    // Frames that move the clock; frames without time only wait for the fixture's and the sockets' threads.
    public const int MaxFrames = 2_000_000;

    /// <summary>Real time a test may wait for the fixture's and the sockets' threads in all, however fast the frames spin.</summary>
    public static readonly TimeSpan MaxWaitTime = TimeSpan.FromSeconds(30);

    public ServiceBed Services { get; } = new();

    public BackendFixture Backend { get; }

    public NotificationModule Server => Backend.Module<NotificationModule>();

    public FakeAuthenticationService Authentication { get; } = new();

    public FakeAccounts Account { get; } = new();

    public FakeNetwork Network { get; } = new();

    public List<TrackedSocket> Sockets { get; } = [];

    public Engine.Hosting.HeadlessHost Host => Services.Http.Host;

    public NotificationService Service => Services.Container.Resolve<NotificationService>();

    public NotificationBed Start()
    {
        Services.Start();
        _ = Service;
        return this;
    }

    /// <summary>
    /// Frames of <paramref name="delta"/> seconds until <paramref name="done"/> holds; the clock holds still while a
    /// socket connects, so that waits are measured without the time real connections take. Frames that move the clock
    /// are bounded by <see cref="MaxFrames"/>; frames of no length only wait for real threads, which take real time
    /// whatever the frame count on a loaded machine, so they are bounded by <see cref="MaxWaitTime"/> instead.
    /// </summary>
    public void Pump(Func<bool> done, float delta = 0.05f)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        waited.Stop();
        for (var frames = 0; !done();)
        {
            if (frames == MaxFrames)
            {
                throw new TimeoutException($"Not done after {MaxFrames} frames");
            }

            if (waited.Elapsed > MaxWaitTime)
            {
                throw new TimeoutException($"Not done after waiting {MaxWaitTime.TotalSeconds} s for the sockets");
            }

            var frameDelta = Sockets.Any(s => s.Connecting) ? 0f : delta;
            if (frameDelta > 0f)
            {
                waited.Stop();
                frames++;
            }
            else
            {
                waited.Start();
            }

            Host.Frame(frameDelta);
        }
    }

    /// <summary>Lets <paramref name="seconds"/> pass in frames of <paramref name="delta"/>.</summary>
    public void Wait(double seconds, float delta = 0.05f)
    {
        var until = Host.Clock.UnscaledTime + seconds - 1e-6;
        Pump(() => Host.Clock.UnscaledTime >= until, delta);
    }

    /// <summary>Runs a fixture call to its end while frames of no length pass, staying on the test's thread.</summary>
    public T Run<T>(Func<NotificationModule, Task<T>> call)
    {
        var task = call(Server);
        Pump(() => task.IsCompleted, 0f);
        return task.IsCompletedSuccessfully ? task.Result : throw new InvalidOperationException("The fixture call failed", task.Exception);
    }

    public void Run(Func<NotificationModule, Task> call) => Run(async server =>
    {
        await call(server);
        return true;
    });

    public void Focus(bool focused)
    {
        Host.Lifecycle.ReportFocus(focused);
        Host.Frame(0);
    }

    public void Dispose() => Services.Dispose();

    /// <summary>The account of the user the test sets; a new subscriber hears the current one first.</summary>
    internal sealed class FakeAccounts : IAccountService
    {
        public IObservable<bool> HasAccount => System.Reactive.Linq.Observable.Return(true);

        public ObservableProperty<IAccount> Property { get; } = new(new User("user/7"));

        public IObservableProperty<IAccount> Account => Property;

        public sealed record User(string? UserId) : IAccount;
    }

    private sealed class SocketFactory(NotificationBed bed, DiContainer container) : IFactory<IWebSocket>
    {
        public IWebSocket Create()
        {
            var socket = new TrackedSocket(new WebSocket(
                container.Resolve<IRoutine>(),
                bed.Host.Clock,
                bed.Services.Device,
                new DummyAntiCheatLog(),
                new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true }));
            bed.Sockets.Add(socket);
            return socket;
        }
    }
}
