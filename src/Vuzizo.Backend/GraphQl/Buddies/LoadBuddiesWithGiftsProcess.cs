using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddies together with the gift limits and the gifts sent; both parts must be there.</summary>
public sealed class LoadBuddiesWithGiftsProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse buddy or gift data");

    private readonly IGraphQlService _graphQlService;

    public LoadBuddiesWithGiftsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<LoadBuddiesWithGiftsResponseMe> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(new LoadBuddiesWithGiftsRequest()),
            ParseKind.Library,
            (LoadBuddiesWithGiftsResponse r) => r.data?.me,
            successCallback,
            errorCallback,
            me => me.buddies is not null && me.gift is not null);
}
