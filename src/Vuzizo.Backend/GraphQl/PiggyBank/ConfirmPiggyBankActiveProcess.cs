using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Confirms the piggy bank's activation; only a "SUCCESS" status succeeds, whatever else the answer holds.</summary>
public sealed class ConfirmPiggyBankActiveProcess
{
    private static readonly StatusStyle Style = new(
        "ConfirmPiggyBankActive result: ",
        "ConfirmPiggyBankActive: Error: Could not parse response: ",
        "ConfirmPiggyBankActive: Error: {0}");

    private readonly IGraphQlService _graphQlService;

    public ConfirmPiggyBankActiveProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<ConfirmPiggyBankActiveResult> onSuccess, Action<string> onError) =>
        Style.Handle(
            _graphQlService.MakePrivateRequest(new ConfirmPiggyBankActiveRequest()),
            ParseKind.Library,
            (ConfirmPiggyBankActiveResponse r) => r.data?.confirmPiggyBankActive,
            result => result.status,
            status => status == "SUCCESS",
            onSuccess,
            onError);
}
