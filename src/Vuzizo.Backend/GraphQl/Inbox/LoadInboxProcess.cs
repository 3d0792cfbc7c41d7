using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's server inbox, when a notification announces a new message.</summary>
public sealed class LoadInboxProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse inbox data");

    public void Execute(Action<List<Message>>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(Send(new LoadInboxRequest()), ParseKind.Library, (LoadInboxResponse r) => r.data?.me?.inbox, onSuccess, onError);
}
