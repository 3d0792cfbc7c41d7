using Framework.Communication.V1;

namespace Vuzizo.Backend.Rest;

/// <summary>The game's REST endpoints: one request at a time, in order, held back until activated, in focus and online.</summary>
public interface IRestService
{
    /// <summary>Lets the held requests go; the start-up calls it once the communication services are set up.</summary>
    void Activate();

    /// <summary>
    /// Queues <paramref name="request"/> (its URL relative to "social/rest/bel/") and answers its outcome on the main
    /// thread: each value of the answer (the elements of an array answer, one by one), then completion, or the error.
    /// </summary>
    IObservable<T> MakeRequest<T>(Request request);
}
