using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Opens the piggy bank. Every status but "ERROR" reaches <c>onSuccess</c>: the manager itself tells "EXPIRED",
/// "NO_TICKET" and "NOT_ENOUGH_CONTENT" from "SUCCESS".
/// </summary>
public sealed class OpenPiggyBankProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly StatusStyle Style = new(
        "OpenPiggyBankProcess result: ",
        "OpenPiggyBankProcess: Error: Could not parse response: ",
        "OpenPiggyBankProcess: Error: {0}");

    public void Execute(Action<OpenPiggyBankResult> onSuccess, Action<string> onError) =>
        Style.Handle(
            Send(new OpenPiggyBankRequest()),
            ParseKind.Library,
            (OpenPiggyBankResponse r) => r.data?.openPiggyBank,
            result => result.status,
            status => status != "ERROR",
            onSuccess,
            onError);
}
