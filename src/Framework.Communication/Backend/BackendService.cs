using System.Reactive.Linq;
using Engine.Injection;
using Engine.Threading;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Sends each request through a fresh <see cref="BackendRequest"/>. Once disposed (the app is closing), a request
/// is refused through its observable instead of being built from a container that is gone: screens closed by the
/// shutdown still send their last requests (a visit's marks), and their error handlers log the refusal.
/// </summary>
public sealed class BackendService : IBackendService, IDisposable
{
    private readonly IFactory<BackendRequest> _requests;
    private readonly MainThreadScheduler _scheduler;
    private bool _disposed;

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

        if (_disposed)
        {
            // Told at once, not through the main thread's scheduler: the app is closing and may not run it again.
            return Observable.Throw<IResponse>(new ObjectDisposedException(nameof(BackendService), $"The app is closing: the request to \"{request.url}\" is not sent."));
        }

        return _requests.Create().Send(request);
    }

    public void Dispose() => _disposed = true;
}
