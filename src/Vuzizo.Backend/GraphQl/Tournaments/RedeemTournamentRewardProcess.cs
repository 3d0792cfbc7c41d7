using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Redeems the reward of a finished tournament variant. Its caller learns only whether an answer came with the
/// redeemed reward; why it did not goes to the console.
/// </summary>
public sealed class RedeemTournamentRewardProcess
{
    private readonly IGraphQlService _graphQlService;

    public RedeemTournamentRewardProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(GameVariantId variant, Action<TournamentRedeemReward> successCallback, Action errorCallback)
    {
        ArgumentNullException.ThrowIfNull(successCallback);
        ArgumentNullException.ThrowIfNull(errorCallback);
        var request = new RedeemTournamentRewardRequest();
        request.variables.variant = GameVariantCodes.ServerString(variant);
        OneOutcome.Subscribe(
            _graphQlService.MakePrivateRequest(request),
            answer => OnResponse(answer, successCallback, errorCallback),
            error =>
            {
                EngineConsole.LogWarning("## RedeemTournamentRewardProcess::OnResponse ## Error: " + AnswerExcerpt.Of(error.Message));
                errorCallback();
            });
    }

    private static void OnResponse(string answer, Action<TournamentRedeemReward> successCallback, Action errorCallback)
    {
        Log.Debug("## OnResponse ## response: " + AnswerExcerpt.ForDebug(answer));
        TournamentRedeemReward? reward;
        try
        {
            reward = GraphQlJson.Read<RedeemTournamentRewardResponse>(answer, ParseKind.Utility)?.data?.tournamentRedeemReward;
        }
        catch (ArgumentException)
        {
            reward = null;
        }

        if (reward is null)
        {
            EngineConsole.LogWarning("Could not parse migration response.");
            errorCallback();
            return;
        }

        successCallback(reward);
    }
}
