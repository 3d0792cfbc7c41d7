using System.Collections;
using Engine.Routines;
using Fixtures;
using Vuzizo.Tests.Startup.Client;
using Framework.Communication.V1;
using Vuzizo.Startup;
using Vuzizo.Startup.Manager;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>
/// The startup manager and the start-up provider as the boot bed composes them, the container started but no chart
/// running: the provider starts an idle face instead, and the tests call single operations and step their routines on
/// the host. The token service and the account answer as <see cref="TokenService"/> is scripted.
/// </summary>
internal sealed class StartupUnit : IDisposable
{
    private StartupManager? _manager;

    /// <param name="authenticated">The backend's real token service, configured as the activation would, instead of the scripted one.</param>
    /// <param name="bindsBackend">False leaves the backend's address to the start-up's own configuration.</param>
    public StartupUnit(BackendFixture backend, bool authenticated = false, bool bindsBackend = true)
    {
        Bed = new StartupBootBed(backend, bindsBackend);
        if (authenticated)
        {
            Bed.Container.Bind<AuthenticationConfig>().FromInstance(new AuthenticationConfig(StartupManager.AuthenticationPath, "install-unit", null, null, false));
        }
        else
        {
            // Offline, the real authentication service below the scripted one asks for no token of its own.
            Bed.HasNetwork = false;
            Bed.Container.Rebind<ITokenService>().FromInstance(TokenService);
            Bed.Container.Rebind<IAccountService>().FromInstance(TokenService);
        }

        Bed.Container.Rebind<IStartupManager>().FromInstance(Idle);
        Bed.Start();
    }

    /// <summary>What the provider started instead of the chart.</summary>
    public IdleStartupManager Idle { get; } = new();

    public StartupBootBed Bed { get; }

    public ScriptedTokenService TokenService { get; } = new();

    /// <summary>The manager, handed the provider once.</summary>
    public StartupManager Manager
    {
        get
        {
            if (_manager is null)
            {
                _manager = Bed.Manager;
                _manager.UseProvider(Bed.Spi);
            }

            return _manager;
        }
    }

    /// <summary>Steps the routine on the host until it ends; returns the frames it took.</summary>
    public int Run(IEnumerator routine, int maxFrames = 10_000)
    {
        var handle = Bed.Host.Routines.StartRoutine(routine);
        var frames = 0;
        while (!handle.IsDone)
        {
            if (++frames > maxFrames)
            {
                throw new TimeoutException($"The routine did not end within {maxFrames} frames");
            }

            Bed.Host.Frame();
        }

        return frames;
    }

    /// <summary>Steps the routine as <see cref="Run"/> does, holding the clock still while its requests are in flight.</summary>
    public void Pump(IEnumerator routine)
    {
        var handle = Bed.Host.Routines.StartRoutine(routine);
        Bed.Pump(() => handle.IsDone);
    }

    public void Dispose() => Bed.Dispose();
}
