using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the piggy bank's state; its failure text is the one the league loads share.</summary>
public sealed class LoadPiggyBankDataProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse leagues data", NamedMessageStyle.LeaguesErrorLine);

    public void Execute(Action<PiggyBank> onSuccess, Action<string> onError) =>
        Style.HandleWithMessage(
            Send(new LoadPiggyBankDataRequest()),
            ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank,
            onSuccess,
            onError);
}
