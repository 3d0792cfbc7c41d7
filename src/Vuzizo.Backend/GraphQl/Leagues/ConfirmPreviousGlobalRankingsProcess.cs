using Engine.Logging;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Tells the server the previous season's global ranking was seen; nothing is reported back.</summary>
public sealed class ConfirmPreviousGlobalRankingsProcess
{
    private static readonly LogOnlyStyle Style = new(
        "ConfirmPreviousGlobalRankingsProcess: ",
        "ConfirmPreviousGlobalRankingsProcess: Error: {0}",
        LogOnlyStyle.Output.LoggerError);

    private readonly IGraphQlService _graphQlService;

    public ConfirmPreviousGlobalRankingsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute()
    {
        EngineConsole.Log("## ConfirmPreviousGlobalRankingsProcess ##");
        Style.Handle(_graphQlService.MakePrivateRequest(new ConfirmPreviousGlobalRankingsRequest()));
    }
}
