using Engine.Logging;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Tells the server the previous season's global ranking was seen; nothing is reported back.</summary>
public sealed class ConfirmPreviousGlobalRankingsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly LogOnlyStyle Style = new(
        "ConfirmPreviousGlobalRankingsProcess: ",
        "ConfirmPreviousGlobalRankingsProcess: Error: {0}",
        LogOnlyStyle.Output.LoggerError);

    public void Execute()
    {
        EngineConsole.Log("## ConfirmPreviousGlobalRankingsProcess ##");
        Style.Handle(Send(new ConfirmPreviousGlobalRankingsRequest()));
    }
}
