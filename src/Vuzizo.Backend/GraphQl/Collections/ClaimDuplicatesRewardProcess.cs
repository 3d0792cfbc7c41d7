using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims the reward of the collected duplicates; any result with a status succeeds. Its failure text is the one
/// the league loads use, and a failed exchange gives its bare message, unlogged.
/// </summary>
public sealed class ClaimDuplicatesRewardProcess
{
    private static readonly NamedMessageStyle Style = new(LeagueAnswers.FailureText, errorLinePrefix: null);

    private readonly IGraphQlService _graphQlService;

    public ClaimDuplicatesRewardProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<ClaimDuplicatesRewardResult> onSuccess, Action<string> onError) =>
        Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(new ClaimDuplicatesRewardRequest()),
            ParseKind.Library,
            (ClaimDuplicatesRewardResponse r) => r.data?.openCollectionsDuplicatePack,
            onSuccess,
            onError,
            result => CollectionAnswers.HasStatus(result.status));
}
