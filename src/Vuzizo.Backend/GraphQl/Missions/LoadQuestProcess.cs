using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the time-limited quest together with its client configuration; both must be in the answer.</summary>
public sealed class LoadQuestProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse quest data");

    public void Execute(Action<QuestResponse, QuestClientConfig>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            Send(new LoadQuestRequest()),
            ParseKind.Library,
            (LoadQuestResponse r) => r.data,
            onSuccess is null ? null : data => onSuccess(data.me!.quest!, data.configuration!.quest_client_config!),
            onError,
            data => data.me?.quest is not null && data.configuration?.quest_client_config is not null);
}
