/*
 * Builds one WebRequestImpl per description and hands each the same config, proxy factory, clock
 * and host address cache, which the constructor has checked for null. Create sends nothing: the
 * transfer starts only when the caller runs the routine it gets from the request's Send.
 */
using Engine.Net.Http;
using Engine.Timing;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>Makes a <see cref="WebRequestImpl"/> for each description, with the shared settings and proxy factory.</summary>
public sealed class WebRequestFactory : WebRequest.Factory.IRoutineBased
{
    private readonly WebRequestImpl.Config _config;
    private readonly Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy> _proxies;
    private readonly IClock _clock;
    private readonly HostAddressCache _hostAddresses;

    public WebRequestFactory(
        WebRequestImpl.Config config,
        Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy> proxies,
        IClock clock,
        HostAddressCache hostAddresses)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(proxies);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(hostAddresses);
        _config = config;
        _proxies = proxies;
        _clock = clock;
        _hostAddresses = hostAddresses;
    }

    /// <summary>
    /// Gives a fresh object per call, because a WebRequestImpl sends only once; a null description
    /// throws from its constructor.
    /// </summary>
    public WebRequest.IRoutineBased Create(WebRequest.Specification description) =>
        new WebRequestImpl(description, _config, _proxies, _clock, _hostAddresses);
}
