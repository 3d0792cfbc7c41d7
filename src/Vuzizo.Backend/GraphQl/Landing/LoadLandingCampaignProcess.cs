using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the landing campaign a landing link names, with its rewards and its state for the player.</summary>
public sealed class LoadLandingCampaignProcess
{
    private static readonly ExceptionStyle Style = new("LoadLandingCampaignProcess: raw result: ");

    private readonly IGraphQlService _graphQlService;

    public LoadLandingCampaignProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(string action, Action<LandingRewardInfo>? onSuccess, Action<Exception>? onError)
    {
        var request = new LoadLandingCampaignRequest();
        request.variables.id = action;
        Style.Handle(_graphQlService.MakePrivateRequest(request), ParseKind.Library, (LoadLandingCampaignResponse r) => r.data?.me?.landingCampaign, onSuccess, onError);
    }
}
