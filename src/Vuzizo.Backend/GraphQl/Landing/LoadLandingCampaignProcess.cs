using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the landing campaign a landing link names, with its rewards and its state for the player.</summary>
public sealed class LoadLandingCampaignProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("LoadLandingCampaignProcess: raw result: ");

    public void Execute(string action, Action<LandingRewardInfo>? onSuccess, Action<Exception>? onError)
    {
        var request = new LoadLandingCampaignRequest();
        request.variables.id = action;
        Style.Handle(Send(request), ParseKind.Library, (LoadLandingCampaignResponse r) => r.data?.me?.landingCampaign, onSuccess, onError);
    }
}
