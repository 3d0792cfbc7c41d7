using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Stops the real-time online-status messages when the social screen closes; nothing is reported back.</summary>
public class DisableRealtimeOnlineStatusUpdatesProcess
{
    private static readonly LogOnlyStyle Style = new(null, "Error while disabling real time status messages: {0}", LogOnlyStyle.Output.Console);

    private readonly IGraphQlService _graphQlService;

    public DisableRealtimeOnlineStatusUpdatesProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public virtual void Execute() => Style.Handle(_graphQlService.MakePrivateRequest(new DisableRealtimeOnlineStatusUpdatesRequest()));
}
