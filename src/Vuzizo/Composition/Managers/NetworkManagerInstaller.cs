/*
 * Binds one network manager under its class and interfaces, and gives it a delegate for reaching
 * the quality monitor.
 */
using Engine.Injection;
using Framework.Communication.V1;
using Vuzizo.App.Network;

namespace Vuzizo.Composition.Managers;

/// <summary>The network manager over the communication package's network status and quality monitor.</summary>
public sealed class NetworkManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        // The delegate resolves the monitor only when it is called, so building the manager does
        // not require one yet; the condition limits this binding to NetworkManager.
        Container.Bind<Func<Framework.Communication.V1.Impl.INetworkQualityMonitor?>>()
            .FromMethod(ctx => () => ctx.Container.Resolve<Framework.Communication.V1.Impl.INetworkQualityMonitor>())
            .AsSingle()
            .WhenInjectedInto<NetworkManager>();
        Container.BindInterfacesAndSelfTo<NetworkManager>().AsSingle();
    }
}
