using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Redeems the reward of a finished tournament variant. Its caller learns only whether an answer came with the
/// redeemed reward; why it did not goes to the console.
/// </summary>
public sealed class RedeemTournamentRewardProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly OwnTextStyle Style = new(
        "## OnResponse ## response: ",
        _ => "Could not parse migration response.",
        error => "## RedeemTournamentRewardProcess::OnResponse ## Error: " + AnswerExcerpt.Of(error.Message));

    public void Execute(GameVariantId variant, Action<TournamentRedeemReward> successCallback, Action errorCallback)
    {
        ArgumentNullException.ThrowIfNull(successCallback);
        ArgumentNullException.ThrowIfNull(errorCallback);
        var request = new RedeemTournamentRewardRequest();
        request.variables.variant = GameVariantCodes.ServerString(variant);
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (RedeemTournamentRewardResponse r) => r.data?.tournamentRedeemReward,
            successCallback,
            text =>
            {
                EngineConsole.LogWarning(text);
                errorCallback();
            });
    }
}
