using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Inbox;

/// <summary>What the inbox needs of the backend: loading the service's inbox, and deleting one of its messages without awaiting the answer.</summary>
public interface IInboxRequests
{
    void Load(Action<List<Message>> onSuccess, Action<Exception> onError);

    void Delete(string messageId);
}
