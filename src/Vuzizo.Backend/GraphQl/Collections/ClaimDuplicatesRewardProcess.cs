using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims the reward of the collected duplicates; any result with a status succeeds. Its failure text is the one
/// the league loads use, and a failed exchange gives its bare message, unlogged.
/// </summary>
public sealed class ClaimDuplicatesRewardProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new(LeagueAnswers.FailureText, errorLinePrefix: null);

    public void Execute(Action<ClaimDuplicatesRewardResult> onSuccess, Action<string> onError) =>
        Style.HandleWithMessage(
            Send(new ClaimDuplicatesRewardRequest()),
            ParseKind.Library,
            (ClaimDuplicatesRewardResponse r) => r.data?.openCollectionsDuplicatePack,
            onSuccess,
            onError,
            result => CollectionAnswers.HasStatus(result.status));
}
