using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Stops the real-time online-status messages when the social screen closes; nothing is reported back.</summary>
public class DisableRealtimeOnlineStatusUpdatesProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly LogOnlyStyle Style = new(null, "Error while disabling real time status messages: {0}", LogOnlyStyle.Output.Console);

    public virtual void Execute() => Style.Handle(Send(new DisableRealtimeOnlineStatusUpdatesRequest()));
}
