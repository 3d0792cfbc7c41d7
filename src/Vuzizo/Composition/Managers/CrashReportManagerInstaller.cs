/*
 * Makes the crash-report metadata and its manager single instances, then routes each
 * SynchronizationDone to the manager, whose handler is called without the signal's data.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.EngineServices;

namespace Vuzizo.Composition.Managers;

/// <summary>The crash reports' user metadata, set after each synchronisation.</summary>
public sealed class CrashReportManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<CrashReportMetadata>().AsSingle();
        Container.BindInterfacesAndSelfTo<CrashReportManager>().AsSingle();
        Container.BindSignal<SynchronizationDone>().ToMethod<CrashReportManager>(m => m.OnSynchronizationDone());
    }
}
