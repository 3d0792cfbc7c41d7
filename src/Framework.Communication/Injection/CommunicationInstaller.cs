/*
 * Wires the communication services in two layers. The outer installer binds the facade contracts
 * to a sub-container, and InternalInstaller fills that sub-container with the implementations,
 * starting from FrameworkInstaller's bindings. Inside, services are mostly shared, while requests,
 * sockets and tracking storage are made anew, partly through factories. A contract reaches the app
 * only if it is both listed in the facade and resolvable inside.
 */
using Engine.Injection;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Framework.Core.V1.Injection;
using Framework.Fsm.V1;
using Pelorin.Common.Network.V1;
using Pelorin.Common.V1;
using IQualityMonitor = Framework.Communication.V1.Impl.INetworkQualityMonitor;
using TrackingLogger = Framework.Communication.V1.Impl.FsmDelegatedLogger;
using TextWebSocket = Framework.Communication.V1.Impl.WebSocket;

namespace Framework.Communication.V1.Injection;

/// <summary>
/// Puts the communication framework into the app's container: everything is built in one sub-container of its own,
/// made on first need, and only the facade contracts are visible to the app, each one object for the life of the
/// container. Objects inside receive the app's bindings (authentication storage, settings records, preferences)
/// from the container that ran the installer.
/// </summary>
public sealed class CommunicationInstaller<TTokenResponse> : Installer
    where TTokenResponse : TokenResponse
{
    /// <summary>
    /// Binding a service in InternalInstaller does not expose it; its contract must be added here
    /// as well. BackendRequest and TrackingService, for instance, are bound inside but stay hidden.
    /// </summary>
    private readonly List<Type> _facadeTypes =
    [
        typeof(IAuthenticationService),
        typeof(INetworkStatusService),
        typeof(ITrackingService),
        typeof(IQualityMonitor),
        typeof(ITokenService),
        typeof(IAccountService),
        typeof(IBackendService),
        typeof(IGraphQlService),
        typeof(INotificationService),
        typeof(IServerTimeService),
        typeof(IAtmosphereWebSocket),
        typeof(IFactory<IAtmosphereWebSocket>),
        typeof(IWebSocket),
        typeof(IFactory<IWebSocket>),
        typeof(DateTimeProvider),
        typeof(WebRequest.Factory.IRoutineBased),
        typeof(IFactory<WebRequest.Specification, WebRequest.IRoutineBased>),
        typeof(IFrequencyFuse),
        typeof(IFsmDomain),
        typeof(IFsmFactory),
        typeof(IFsmRoutineRunner),
        typeof(IFsmServiceFactory),
        typeof(IFactory<FsmEditDelegate, IFsm>),
        typeof(ILifeCycleEventSource),
        typeof(IRoutine),
        typeof(IFsmDelegatedLogger),
        typeof(IDisposableServiceManager),
        typeof(IAntiCheatLog),
    ];

    /// <summary>The contracts the app can resolve, in order.</summary>
    public IReadOnlyList<Type> FacadeTypes => _facadeTypes;

    /// <summary>
    /// One Bind takes the whole list, so the contracts are answered from the same sub-container.
    /// Its AsSingle also covers IWebSocket, which is transient inside; an app that needs several
    /// sockets asks for IFactory&lt;IWebSocket&gt;.
    /// </summary>
    public override void InstallBindings() =>
        Container.Bind([.. _facadeTypes]).FromSubContainerResolve<InternalInstaller>().AsSingle();

    /// <summary>Fills the sub-container.</summary>
    public sealed class InternalInstaller : Installer
    {
        public override void InstallBindings()
        {
            // Must run before the Rebind below, which replaces the logger binding present at that
            // point.
            Container.Install(new FrameworkInstaller());
            // The token type comes from the enclosing generic installer, so each TTokenResponse
            // has its own InternalInstaller type.
            Container.BindFsmInterfacesTo<AuthenticationService<TTokenResponse>>().AsSingle();
            // The bound interfaces include IDisposable, whose Dispose makes the service refuse
            // further requests.
            Container.BindInterfacesAndSelfTo<BackendService>().AsSingle();
            Container.BindInterfacesTo<GraphQlService>().AsSingle();
            Container.Bind<BackendRequest>().AsTransient();
            Container.BindFsmInterfacesTo<NetworkStatusService>().AsSingle();
            Container.BindInterfacesAndSelfTo<NetworkTester>().AsSingle();

            Container.Bind<TrackingStorage>().AsTransient().WhenInjectedInto<TrackingCategory>();
            // The adapter is selected by the category further up the injection chain, not by the
            // object that receives it. Storage under TrackingCategoryDev, for example, gets
            // StorageAdapterDev. A new category needs a matching line here.
            Container.Bind<IStorageAdapter>().To<StorageAdapterMain>().AsSingle().WhenInjectedInParent<TrackingCategoryMain>();
            Container.Bind<IStorageAdapter>().To<StorageAdapterDev>().AsSingle().WhenInjectedInParent<TrackingCategoryDev>();
            Container.Bind<IStorageAdapter>().To<StorageAdapterMemory>().AsSingle().WhenInjectedInParent<TrackingCategoryAnonymous>();
            // Asking for ITrackingService yields the buffer; TrackingService is bound only under
            // its own type, so it is reached by naming that class.
            Container.Bind<ITrackingService>().To<TrackingServiceBuffer>().AsSingle();
            Container.Bind<TrackingService>().AsSingle();
            // Bound without an id, so a plain request for ITrackingCategory gets the main
            // category; the other two must be requested by their ids.
            Container.BindFsm<ITrackingCategory>().To<TrackingCategoryMain>().AsCached();
            Container.BindFsm<ITrackingCategory>().WithId(TrackingCategoryId.Development).To<TrackingCategoryDev>().AsCached();
            Container.BindFsm<ITrackingCategory>().WithId(TrackingCategoryId.Anonymous).To<TrackingCategoryAnonymous>().AsCached();

            // Every supervised service's chart log also goes out as development events.
            Container.Rebind<IFsmDelegatedLogger>().To<TrackingLogger>().AsTransient();

            Container.BindFsmInterfacesTo<NotificationService>().AsSingle();
            Container.BindInterfacesTo<ServerTimeService>().AsSingle();
            Container.Bind<ServerTimeService.Config>().AsSingle();
            Container.Bind<ServerTime>().AsSingle();
            Container.Bind<IAtmosphereWebSocket>().To<AtmosphereWebSocket>().AsTransient();
            Container.Bind<IWebSocket>().To<TextWebSocket>().AsTransient();
            Container.Bind<WebRequestImpl.Config>().AsSingle();
            Container.BindInterfacesTo<WebRequestFactory>().AsSingle();
            // The platform's request proxies, unless the app supplies its own (the tests' recording ones do).
            Container.BindIfNotBound<Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>>().To<EngineWebRequestProxyFactory>().AsSingle();
            // Each Create call makes a new socket, which the facade's single IWebSocket cannot
            // offer.
            Container.BindFactory<IWebSocket, PlaceholderFactory<IWebSocket>>().To<TextWebSocket>();
            Container.BindFactory<IAtmosphereWebSocket, PlaceholderFactory<IAtmosphereWebSocket>>().To<AtmosphereWebSocket>();
            // Takes a specification at creation, matching the two-argument IFactory in the facade
            // list.
            Container.BindFactory<WebRequest.Specification, WebRequest.IRoutineBased, PlaceholderFactory<WebRequest.Specification, WebRequest.IRoutineBased>>()
                .To<WebRequestImpl>();
            Container.BindFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy, PlaceholderFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>>()
                .To<EngineWebRequestProxy>();
            // BackendService takes an IFactory<BackendRequest> and calls Create for each request
            // it sends, so no request object is reused.
            Container.BindFactory<BackendRequest, PlaceholderFactory<BackendRequest>>();
        }
    }
}
