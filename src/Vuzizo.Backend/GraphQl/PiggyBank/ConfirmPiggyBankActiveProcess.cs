/*
 * Sends the confirming mutation and passes the answer to a shared StatusStyle, which finds the
 * result by path and judges its status before success is reported.
 */
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Confirms the piggy bank's activation; only a "SUCCESS" status succeeds, whatever else the answer holds.</summary>
public sealed class ConfirmPiggyBankActiveProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly StatusStyle Style = new(
        "ConfirmPiggyBankActive result: ",
        "ConfirmPiggyBankActive: Error: Could not parse response: ",
        "ConfirmPiggyBankActive: Error: {0}");

    /// <summary>
    /// The match is exact: "success" fails with "Error: status was: " and that status, while a null
    /// status gives the parse-failure text without being compared.
    /// </summary>
    public void Execute(Action<ConfirmPiggyBankActiveResult> onSuccess, Action<string> onError) =>
        Style.Handle(
            Send(new ConfirmPiggyBankActiveRequest()),
            ParseKind.Library,
            (ConfirmPiggyBankActiveResponse r) => r.data?.confirmPiggyBankActive,
            result => result.status,
            status => status == "SUCCESS",
            onSuccess,
            onError);
}
