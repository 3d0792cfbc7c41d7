namespace Engine.Promises;

/// <summary>
/// A result without a value that arrives later, once: resolved or rejected with an error. Handlers attached
/// to a settled promise run at once; handlers run in the order they were attached. A handler that throws
/// rejects the promise its chaining call returned.
/// </summary>
public interface IPromise
{
    PromiseState State { get; }

    /// <summary>Runs <paramref name="onResolved"/> on success; a failure passes on.</summary>
    IPromise Then(Action onResolved);

    /// <summary>Runs <paramref name="onResolved"/> on success; <paramref name="onRejected"/> takes a failure and the result resolves.</summary>
    IPromise Then(Action onResolved, Action<Exception> onRejected);

    /// <summary>Continues with the promise <paramref name="onResolved"/> returns; the result settles as that promise does.</summary>
    IPromise Then(Func<IPromise> onResolved);

    /// <inheritdoc cref="Then(Func{IPromise})"/>
    IPromise Then(Func<IPromise> onResolved, Action<Exception> onRejected);

    /// <summary>Continues with a promise of a value.</summary>
    IPromise<TOut> Then<TOut>(Func<IPromise<TOut>> onResolved);

    /// <summary>Takes a failure: the result resolves once the handler has run, or rejects with what the handler throws.</summary>
    IPromise Catch(Action<Exception> onRejected);

    /// <summary>Ends a chain. Nothing is returned; a failure that no handler takes stays untaken.</summary>
    void Done();

    /// <inheritdoc cref="Done()"/>
    void Done(Action onResolved);

    /// <inheritdoc cref="Done()"/>
    void Done(Action onResolved, Action<Exception> onRejected);

    /// <summary>Runs <paramref name="onSettled"/> either way; the result settles as this promise did (or rejects with what the action throws).</summary>
    IPromise Finally(Action onSettled);

    /// <summary>Listens to progress reports (0..1 by convention) while pending; returns this promise.</summary>
    IPromise Progress(Action<float> onProgress);
}
