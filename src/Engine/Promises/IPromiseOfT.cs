namespace Engine.Promises;

/// <summary>
/// A value that arrives later, once, or an error instead. The rules of <see cref="IPromise"/> hold; the
/// handlers that take no argument ignore the value.
/// </summary>
public interface IPromise<T> : IPromise
{
    /// <summary>Runs <paramref name="onResolved"/> with the value; a failure passes on.</summary>
    IPromise Then(Action<T> onResolved);

    /// <summary>Runs <paramref name="onResolved"/> with the value; <paramref name="onRejected"/> takes a failure and the result resolves.</summary>
    IPromise Then(Action<T> onResolved, Action<Exception> onRejected);

    /// <summary>Continues with the promise <paramref name="onResolved"/> returns.</summary>
    IPromise Then(Func<T, IPromise> onResolved);

    /// <inheritdoc cref="Then(Func{T, IPromise})"/>
    IPromise Then(Func<T, IPromise> onResolved, Action<Exception> onRejected);

    /// <inheritdoc cref="Then(Func{T, IPromise})"/>
    IPromise Then(Func<T, Promise> onResolved);

    /// <summary>Continues with a promise of another value.</summary>
    IPromise<TOut> Then<TOut>(Func<T, IPromise<TOut>> onResolved);

    /// <summary>Continues with a promise of another value; <paramref name="onRejected"/> supplies that promise on failure.</summary>
    IPromise<TOut> Then<TOut>(Func<T, IPromise<TOut>> onResolved, Func<Exception, IPromise<TOut>> onRejected);

    /// <inheritdoc cref="Then{TOut}(Func{T, IPromise{TOut}})"/>
    IPromise<TOut> Then<TOut>(Func<T, Promise<TOut>> onResolved);

    /// <summary>Maps the value. A handler that returns a promise must be declared as returning one (see the overloads).</summary>
    IPromise<TOut> Then<TOut>(Func<T, TOut> onResolved);

    /// <summary>Maps the value; <paramref name="onRejected"/> supplies a value on failure.</summary>
    IPromise<TOut> Then<TOut>(Func<T, TOut> onResolved, Func<Exception, TOut> onRejected);

    /// <summary>Turns a failure into the value the handler returns, unless it throws.</summary>
    IPromise<T> Catch(Func<Exception, T> onRejected);

    /// <summary>Ends a chain with the value.</summary>
    void Done(Action<T> onResolved);

    /// <inheritdoc cref="Done(Action{T})"/>
    void Done(Action<T> onResolved, Action<Exception> onRejected);

    /// <inheritdoc cref="IPromise.Finally"/>
    new IPromise<T> Finally(Action onSettled);

    /// <inheritdoc cref="IPromise.Progress"/>
    new IPromise<T> Progress(Action<float> onProgress);

    /// <summary>
    /// The value as <typeparamref name="TOut"/>: passed on when it is one, an absent value passes as absent,
    /// anything else rejects the result with an <see cref="InvalidCastException"/>.
    /// </summary>
    IPromise<TOut> Cast<TOut>();
}
