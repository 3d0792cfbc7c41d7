using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// The shape every GraphQL operation has: it builds its request around its document, sends it through the GraphQL
/// service, and hands the outcome to its answer style (or, when nothing is reported back, forgets it).
/// </summary>
public abstract class GraphQlOperation
{
    private readonly IGraphQlService _graphQlService;

    protected GraphQlOperation(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    /// <summary>Posts the request to the private endpoint; the request goes out with the call.</summary>
    protected IObservable<IResponse> Send(object request) => _graphQlService.MakePrivateRequest(request);

    /// <summary>Posts the request to the private endpoint followed by <paramref name="path"/>.</summary>
    protected IObservable<IResponse> Send(object request, string path) => _graphQlService.MakeRequest(request, path);
}
