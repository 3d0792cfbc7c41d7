using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the piggy bank's state; an answer without it fails with a text that says so.</summary>
public sealed class LoadPiggyBankDataProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public const string FailureText = "Could not parse piggy bank data";

    private static readonly NamedMessageStyle Style = new(FailureText, NamedMessageStyle.LeaguesErrorLine);

    public void Execute(Action<PiggyBank> onSuccess, Action<string> onError) =>
        Style.HandleWithMessage(
            Send(new LoadPiggyBankDataRequest()),
            ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank,
            onSuccess,
            onError);
}
