using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the piggy bank's state; its failure text is the one the league loads share.</summary>
public sealed class LoadPiggyBankDataProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse leagues data", NamedMessageStyle.LeaguesErrorLine);

    private readonly IGraphQlService _graphQlService;

    public LoadPiggyBankDataProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<PiggyBank> onSuccess, Action<string> onError) =>
        Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(new LoadPiggyBankDataRequest()),
            ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank,
            onSuccess,
            onError);
}
