using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Grants the rewards of landing campaigns; the answer holds one entry per campaign the server granted or refused.</summary>
public sealed class GrantLandingRewardsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("GrantLandingRewardsProcess: raw result: ");

    public void Execute(string[] actions, Action<LandingReward[]>? onSuccess, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(actions);
        var request = new GrantLandingRewardsRequest();
        request.variables.actions = actions;
        Style.Handle(Send(request), ParseKind.Utility, (GrantLandingRewardsResponse r) => r.data?.grantLandingRewards, onSuccess, onError);
    }
}
