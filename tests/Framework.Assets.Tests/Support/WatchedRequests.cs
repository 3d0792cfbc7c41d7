using System.Collections;
using Engine.Async;
using Pelorin.Common.Network.V1;

namespace Framework.Assets.Tests.Support;

/// <summary>
/// Wraps the real request factory and watches the transfers its requests wait on, so that a pump can keep the clock
/// still while one is in flight; it also notes the URL of every request made.
/// </summary>
internal sealed class WatchedRequests(WebRequest.Factory.IRoutineBased inner) : WebRequest.Factory.IRoutineBased
{
    private readonly List<IAsyncOperation> _transfers = [];

    public List<string> Urls { get; } = [];

    public bool InFlight => _transfers.Any(t => !t.IsDone);

    public WebRequest.IRoutineBased Create(WebRequest.Specification description)
    {
        Urls.Add(description.Url ?? string.Empty);
        return new Watched(inner.Create(description), this);
    }

    private IEnumerator Watch(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
            if (routine.Current is IAsyncOperation transfer)
            {
                _transfers.Add(transfer);
            }

            yield return routine.Current;
        }
    }

    private sealed class Watched(WebRequest.IRoutineBased request, WatchedRequests owner) : WebRequest.IRoutineBased
    {
        public WebRequest.IResponse? Response => request.Response;

        public IEnumerator Send() => owner.Watch(request.Send());

        public void Dispose() => request.Dispose();
    }
}
