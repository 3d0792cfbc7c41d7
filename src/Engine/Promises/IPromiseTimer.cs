namespace Engine.Promises;

/// <summary>Waits stepped by whoever calls <see cref="Update"/>; see <see cref="PromiseTimer"/>.</summary>
public interface IPromiseTimer
{
    /// <summary>A promise that resolves at the first update after which the summed deltas reach <paramref name="seconds"/>.</summary>
    IPromise WaitFor(float seconds);

    /// <summary>A promise that resolves at the first update after which <paramref name="predicate"/> holds; it rejects with what the predicate throws.</summary>
    IPromise WaitUntil(Func<PromiseTimerTime, bool> predicate);

    /// <summary>Stops the wait behind <paramref name="promise"/>; it then never settles. False when no such wait is running.</summary>
    bool Cancel(IPromise promise);

    /// <summary>Adds <paramref name="deltaTime"/> seconds to every wait made before this call and settles the ones that are due, in the order they were made.</summary>
    void Update(float deltaTime);
}
