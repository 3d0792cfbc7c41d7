using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Makes the player whose referral link brought this install a buddy; nothing is reported back.</summary>
public sealed class BefriendReferrerProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly LogOnlyStyle Style = new(
        "## BefriendReferrerProcess::OnResponse ## raw response: ",
        "## BefriendReferrerProcess::Exception ==> {0}",
        LogOnlyStyle.Output.Console);

    public void Execute(string referrer)
    {
        var request = new BefriendReferrerRequest();
        request.variables.userId = referrer;
        Style.Handle(Send(request));
    }
}
