/*
 * Sends one query without variables and hands the list found in the answer to the caller.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddies (at most 1000) with their online and buddy status.</summary>
public sealed class LoadBuddiesProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse buddy data");

    /// <summary>
    /// A null data, me or buddies makes the selector yield null, while an empty list still counts
    /// as present.
    /// </summary>
    public void Execute(Action<List<PLUser>> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            Send(new LoadBuddiesRequest()),
            ParseKind.Library,
            (LoadBuddiesResponse r) => r.data?.me?.buddies,
            successCallback,
            errorCallback);
}
