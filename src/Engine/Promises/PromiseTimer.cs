namespace Engine.Promises;

/// <summary>
/// Promise-based waits on time handed in from outside: each wait sums (in single precision, as the frame
/// deltas come) the deltas given to
/// <see cref="Update"/> since it was made, so the timer follows whichever clock its owner feeds it.
/// A wait made during an update (in a handler) counts from the next update on.
/// </summary>
public sealed class PromiseTimer : IPromiseTimer
{
    private readonly List<Wait> _waits = new();

    /// <summary>Waits still running.</summary>
    public int PendingCount => _waits.Count(w => !w.Finished);

    public IPromise WaitFor(float seconds)
    {
        if (float.IsNaN(seconds) || seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a length of zero or more seconds.");
        }

        return WaitUntil(time => time.Elapsed >= seconds);
    }

    public IPromise WaitUntil(Func<PromiseTimerTime, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        var wait = new Wait(predicate, new Promise());
        _waits.Add(wait);
        return wait.Promise;
    }

    public bool Cancel(IPromise promise)
    {
        ArgumentNullException.ThrowIfNull(promise);
        var wait = _waits.Find(w => !w.Finished && ReferenceEquals(w.Promise, promise));
        if (wait is null)
        {
            return false;
        }

        wait.Finished = true;
        return true;
    }

    public void Update(float deltaTime)
    {
        if (float.IsNaN(deltaTime) || deltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "The timer only moves forward.");
        }

        var count = _waits.Count;
        for (var i = 0; i < count; i++)
        {
            var wait = _waits[i];
            if (wait.Finished)
            {
                continue;
            }

            wait.Elapsed += deltaTime;
            wait.Updates++;
            bool due;
            try
            {
                due = wait.Predicate(new PromiseTimerTime(wait.Elapsed, deltaTime, wait.Updates));
            }
            catch (Exception error)
            {
                wait.Finished = true;
                wait.Promise.Reject(error);
                continue;
            }

            if (due)
            {
                wait.Finished = true;
                wait.Promise.Resolve();
            }
        }

        _waits.RemoveAll(w => w.Finished);
    }

    private sealed class Wait(Func<PromiseTimerTime, bool> predicate, Promise promise)
    {
        public Func<PromiseTimerTime, bool> Predicate { get; } = predicate;

        public Promise Promise { get; } = promise;

        public float Elapsed { get; set; }

        public int Updates { get; set; }

        public bool Finished { get; set; }
    }
}
