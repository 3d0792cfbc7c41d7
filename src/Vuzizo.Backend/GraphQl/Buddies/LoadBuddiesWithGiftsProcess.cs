using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddies together with the gift limits and the gifts sent; both parts must be there.</summary>
public sealed class LoadBuddiesWithGiftsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse buddy or gift data");

    public void Execute(Action<LoadBuddiesWithGiftsResponseMe> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            Send(new LoadBuddiesWithGiftsRequest()),
            ParseKind.Library,
            (LoadBuddiesWithGiftsResponse r) => r.data?.me,
            successCallback,
            errorCallback,
            me => me.buddies is not null && me.gift is not null);
}
