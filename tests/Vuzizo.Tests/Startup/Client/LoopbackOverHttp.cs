using Pelorin.Common.Network.V1;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Sends an https address of the loopback fixture over http to the same port, the fixture's certificate being trusted by nobody here.</summary>
public sealed class LoopbackOverHttp(WebRequest.Factory.IRoutineBased inner) : WebRequest.Factory.IRoutineBased
{
    public WebRequest.IRoutineBased Create(WebRequest.Specification description)
    {
        var url = description.Url ?? string.Empty;
        var loopback = url.StartsWith("https://127.0.0.1:", StringComparison.Ordinal);
        if (!loopback)
        {
            return inner.Create(description);
        }

        var copy = WebRequest.Specification.Builder
            .WithUrl("http://" + url["https://".Length..])
            .WithMethod(description.Method ?? WebRequest.Specification.MethodType.Get)
            .WithTimeout(description.Timeout)
            .WithRetries(description.MaxRetries ?? 0)
            .WithBody(description.Body)
            .WithHeaders(description.Headers?.ToDictionary(h => h.Key, h => h.Value))
            .WithParameters(description.Parameters?.ToDictionary(p => p.Key, p => p.Value));
        return inner.Create(copy);
    }
}
