using Engine.Net.Http;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>Makes the proxies of the platform's HTTP requests.</summary>
public sealed class EngineWebRequestProxyFactory : Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>
{
    private readonly HttpRequestFactory _requests;

    public EngineWebRequestProxyFactory(HttpRequestFactory requests)
    {
        ArgumentNullException.ThrowIfNull(requests);
        _requests = requests;
    }

    public IEngineWebRequestProxy Create(EngineWebRequestProxySpecification description) =>
        new EngineWebRequestProxy(description, _requests);
}
