using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Deletes server inbox messages and forgets the request: the inbox manager has dropped the messages already, so
/// neither the answer nor a failure is looked at. An absent or empty id or list sends nothing.
/// </summary>
public sealed class DeleteInboxMessageProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public void Execute(string? messageId)
    {
        if (!string.IsNullOrEmpty(messageId))
        {
            Execute([messageId]);
        }
    }

    public void Execute(List<string>? messageIds)
    {
        if (messageIds is null || messageIds.Count == 0)
        {
            return;
        }

        var request = new DeleteInboxMessageRequest();
        request.variables.ids = [.. messageIds];
        // The request goes out with the call; the answer is of no use to anyone.
        _ = Send(request);
    }
}
