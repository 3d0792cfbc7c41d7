using System.Collections;
using Engine.Routines;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// A group of Graph requests and routines whose end is awaited together: the done callback runs each time the last
/// running one ends, unless the batch is told to wait for more, and at once when that wait is lifted with none running.
/// </summary>
public sealed class FacebookBatchRequests
{
    private readonly Action? _doneCallback;
    private readonly IFacebookSdk _sdk;
    private readonly IRoutineHost _routines;
    private int _activeRequests;
    private bool _waitForCompletion;

    public FacebookBatchRequests(Action? doneCallback, IFacebookSdk sdk, IRoutineHost routines)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(routines);
        _doneCallback = doneCallback;
        _sdk = sdk;
        _routines = routines;
    }

    /// <summary>The requests started and not yet ended.</summary>
    public int ActiveRequests => _activeRequests;

    /// <summary>While set, an end of the last request does not complete the batch; clearing it with none running completes it.</summary>
    public bool WaitForCompletion
    {
        get => _waitForCompletion;
        set
        {
            _waitForCompletion = value;
            if (!value && _activeRequests <= 0)
            {
                _doneCallback?.Invoke();
            }
        }
    }

    /// <summary>Sends a Graph request; its answer goes to <paramref name="callback"/>, then the request counts as ended.</summary>
    public void StartRequest(string query, string method, Action<FacebookGraphResult>? callback)
    {
        _activeRequests++;
        _sdk.Api(query, method, result =>
        {
            try
            {
                callback?.Invoke(result);
            }
            finally
            {
                RequestEnded();
            }
        });
    }

    /// <summary>Runs <paramref name="routine"/>; its end counts as a request's end.</summary>
    public void StartRequest(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        _activeRequests++;
        _routines.StartRoutine(AwaitRoutine(routine));
    }

    public void RequestEnded()
    {
        _activeRequests--;
        if (_activeRequests <= 0 && !_waitForCompletion)
        {
            _doneCallback?.Invoke();
        }
    }

    private IEnumerator AwaitRoutine(IEnumerator routine)
    {
        yield return routine;
        RequestEnded();
    }
}
