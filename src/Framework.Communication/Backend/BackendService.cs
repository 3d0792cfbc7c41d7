using System.Reactive.Linq;
using Engine.Injection;
using Engine.Threading;

namespace Framework.Communication.V1.Impl;

/// <summary>Sends each request through a fresh <see cref="BackendRequest"/>.</summary>
public sealed class BackendService : IBackendService
{
    private readonly IFactory<BackendRequest> _requests;
    private readonly MainThreadScheduler _scheduler;

    public BackendService(IFactory<BackendRequest> requests, MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(scheduler);
        _requests = requests;
        _scheduler = scheduler;
    }

    public IObservable<IResponse> MakeRequest(Request request)
    {
        if (request is null)
        {
            return Observable.Throw<IResponse>(new ArgumentNullException(nameof(request))).ObserveOnMainThread(_scheduler);
        }

        if (request.url is null)
        {
            return Observable.Throw<IResponse>(new ArgumentNullException("url")).ObserveOnMainThread(_scheduler);
        }

        return _requests.Create().Send(request);
    }
}
