using System.Collections;
using Engine.Routines;
using Fixtures;
using Fixtures.StartupClient;
using Framework.Communication.V1;
using Vuzizo.Startup.Manager;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>
/// The startup manager and the start-up provider as the boot bed composes them, without the chart running: the
/// tests call single operations and step their routines on the host. The token service and the account answer as
/// <see cref="TokenService"/> is scripted.
/// </summary>
internal sealed class StartupUnit : IDisposable
{
    private StartupManager? _manager;

    public StartupUnit(BackendFixture backend)
    {
        Bed = new StartupBootBed(backend);
        Bed.Container.Rebind<ITokenService>().FromInstance(TokenService);
        Bed.Container.Rebind<IAccountService>().FromInstance(TokenService);
    }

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

    public void Dispose() => Bed.Dispose();
}
