using System.Collections;
using System.Globalization;
using System.Reactive;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Engine.Routines;
using Engine.Threading;

namespace Framework.Communication.V1.Impl;

public sealed partial class AuthenticationService<TTokenResponse>
{
    // Waits for a token that are not answered yet, and why the last refresh failed (none once one succeeded): the
    // service retries for as long as the device is online, and a caller such as the start-up must not wait on that.
    private readonly List<IObserver<Unit>> _tokenWaiters = [];
    private string? _lastRefreshFailure;

    public IObservable<Unit> WaitForToken(TimeSpan limit)
    {
        if (limit <= TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(limit), limit, "The wait for a token needs a positive limit");
        }

        return Observable.Create<Unit>(observer =>
        {
            if (Failure is { } failure)
            {
                observer.OnError(failure);
                return Disposable.Empty;
            }

            if (_currentToken is not null)
            {
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
                return Disposable.Empty;
            }

            if (_lastRefreshFailure is { } reason)
            {
                observer.OnError(new TimeoutException("No token: the last refresh failed (" + reason + ")"));
                return Disposable.Empty;
            }

            _tokenWaiters.Add(observer);
            var limitReached = false;
            var limitRoutine = _routines.StartRoutine(EndTokenWait(observer, limit, () => limitReached = true));
            return Disposable.Create(() =>
            {
                _tokenWaiters.Remove(observer);
                if (!limitReached)
                {
                    _routines.StopRoutine(limitRoutine);
                }
            });
        }).ObserveOnMainThread(_scheduler);
    }

    private IEnumerator EndTokenWait(IObserver<Unit> observer, TimeSpan limit, Action onLimit)
    {
        yield return new WaitSecondsRealtime((float)limit.TotalSeconds);
        onLimit();
        if (_tokenWaiters.Remove(observer))
        {
            observer.OnError(new TimeoutException(string.Create(
                CultureInfo.InvariantCulture, $"No token within {limit.TotalSeconds:0.###} s")));
        }
    }

    /// <summary>A refresh brought a token: every wait is answered.</summary>
    private void OnTokenObtained()
    {
        _lastRefreshFailure = null;
        var waiters = _tokenWaiters.ToList();
        _tokenWaiters.Clear();
        foreach (var waiter in waiters)
        {
            waiter.OnNext(Unit.Default);
            waiter.OnCompleted();
        }
    }

    /// <summary>A refresh failed or was refused: the waits end now, while the service's retries go on.</summary>
    private void OnRefreshRoundFailed(string reason)
    {
        _lastRefreshFailure = reason;
        FailTokenWaits(new TimeoutException("No token: the refresh failed (" + reason + ")"));
    }

    private void FailTokenWaits(Exception error)
    {
        var waiters = _tokenWaiters.ToList();
        _tokenWaiters.Clear();
        foreach (var waiter in waiters)
        {
            waiter.OnError(error);
        }
    }
}
