using Engine.Injection;
using Framework.Fsm.V1.Impl;

namespace Framework.Core.V1.Injection;

/// <summary>The state-machine part of the framework bindings alone: the domain, the service factory and the per-request loggers and fuses.</summary>
public sealed class FsmInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<FsmDomain>().AsSingle().WithDisposalOrder(-1);
        Container.BindInterfacesTo<FsmServiceFactory>().AsSingle();
        Container.BindInterfacesTo<FsmDelegatedLogger>().AsTransient();
        Container.BindInterfacesTo<FrequencyFuse>().AsTransient();
    }
}
