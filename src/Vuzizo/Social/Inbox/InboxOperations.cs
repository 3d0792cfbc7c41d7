/*
 * Passes the inbox's load and delete requests on to two backend processes and keeps no other
 * state; a load answers through one of the given callbacks, while a delete returns nothing, so its
 * caller learns no outcome here.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox's backend port over the load and delete operations.</summary>
public sealed class InboxOperations : IInboxRequests
{
    private readonly LoadInboxProcess _load;
    private readonly DeleteInboxMessageProcess _delete;

    public InboxOperations(LoadInboxProcess load, DeleteInboxMessageProcess delete)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(delete);
        _load = load;
        _delete = delete;
    }

    public void Load(Action<List<Message>> onSuccess, Action<Exception> onError) => _load.Execute(onSuccess, onError);

    public void Delete(string messageId) => _delete.Execute(messageId);
}
