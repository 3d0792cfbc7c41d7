using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the current ranking of one tournament variant: the player's own line only, or the best <c>limit</c> lines
/// (0 for all). A call without a variant fails at once with "Invalid game variant" and sends nothing.
/// </summary>
public sealed class LoadTournamentRankingsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public const string InvalidVariantText = "Invalid game variant";

    private static readonly MessageStyle Style = new();

    public void Execute(string? variant, Action<TournamentRankings> responseCallback, Action<string> errorCallback, bool onlyMe, int limit)
    {
        ArgumentNullException.ThrowIfNull(errorCallback);
        if (string.IsNullOrEmpty(variant))
        {
            errorCallback(InvalidVariantText);
            return;
        }

        var request = new LoadTournamentRankingsRequest
        {
            variables = new LoadTournamentRankingsRequestVariables { variant = variant, limit = limit, onlyme = onlyMe },
        };
        Style.Handle(
            Send(request),
            ParseKind.Library,
            (LoadTournamentRankingsResponseData r) => r.data?.me?.tournament?.currentRanking,
            responseCallback,
            errorCallback);
    }
}
