/*
 * Carries a value through a chain of handlers, with settlement and listeners kept in a
 * PromiseCore<T>. The many public overloads only adapt their arguments and end in a few private
 * methods: ThenRun for handlers that return nothing, ThenFollow for handlers that return a promise
 * to wait for, and ThenMap for handlers that return a plain value. These create the result promise
 * and attach to this one through Listen, which also forwards progress. Exceptions from user
 * handlers are caught by PromiseGuard and reject the result. Handlers run synchronously, inside
 * the settling call or, on a settled promise, inside the chaining call.
 */
namespace Engine.Promises;

/// <summary>
/// A promise of a value, settled by its maker through <see cref="Resolve"/> or <see cref="Reject"/>.
/// Main thread only, as the current <see cref="PromiseRuntime"/> decides; settling twice throws.
/// </summary>
public sealed class Promise<T> : IPromise<T>, IProgressTarget
{
    private readonly PromiseCore<T> _core = new($"a promise of {typeof(T).Name}");

    public PromiseState State => _core.State;

    /// <summary>A promise resolved already with <paramref name="value"/>.</summary>
    public static IPromise<T> Resolved(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    /// <summary>A promise rejected already with <paramref name="error"/>.</summary>
    public static IPromise<T> Rejected(Exception error)
    {
        var promise = new Promise<T>();
        // Nothing can be listening yet, so the core notes the error as untaken until a handler is
        // attached to the returned promise.
        promise.Reject(error);
        return promise;
    }

    public void Resolve(T value) => _core.Resolve(value);

    public void Reject(Exception error) => _core.Reject(error);

    /// <summary>Tells the progress listeners how far the work is; only while pending.</summary>
    public void ReportProgress(float progress) => _core.ReportProgress(progress);

    /// <summary>
    /// The members' values in the members' order once every member has resolved; rejects with the first
    /// failure. An empty list resolves at once with an empty list.
    /// </summary>
    public static IPromise<IReadOnlyList<T>> All(IEnumerable<IPromise<T>> promises)
    {
        ArgumentNullException.ThrowIfNull(promises);
        var members = promises.ToList();
        var result = new Promise<IReadOnlyList<T>>();
        // Sized up front so that each member can write to its own slot, whatever the order of
        // arrival.
        var values = new T[members.Count];
        var remaining = members.Count;
        if (remaining == 0)
        {
            result.Resolve(values);
            return result;
        }

        for (var i = 0; i < members.Count; i++)
        {
            // The loop variable is shared by all closures and would equal members.Count by the
            // time a late handler ran, which is outside the array. The copy gives each handler its
            // own slot.
            var index = i;
            members[i].Then(
                value =>
                {
                    // If three members resolve in the order 2, 0, 1, the slots fill in that order
                    // while the count goes from 3 to 0, and the list still follows the members'
                    // order.
                    values[index] = value;
                    remaining--;
                    if (remaining == 0 && result.State == PromiseState.Pending)
                    {
                        result.Resolve(values);
                    }
                },
                error =>
                {
                    // After the first failure the result is settled, and rejecting it again would
                    // throw. The count can no longer reach zero either, since a failed member does
                    // not lower it.
                    if (result.State == PromiseState.Pending)
                    {
                        result.Reject(error);
                    }
                });
        }

        return result;
    }

    /// <inheritdoc cref="All(IEnumerable{IPromise{T}})"/>
    public static IPromise<IReadOnlyList<T>> All(params IPromise<T>[] promises) => All((IEnumerable<IPromise<T>>)promises);

    public IPromise Then(Action<T> onResolved) => ThenRun(onResolved, null);

    /// <summary>
    /// The private helpers read a null onRejected as "pass the failure on", so a null from the
    /// caller is refused before it gets there.
    /// </summary>
    public IPromise Then(Action<T> onResolved, Action<Exception> onRejected) =>
        ThenRun(onResolved, onRejected ?? throw new ArgumentNullException(nameof(onRejected)));

    public IPromise Then(Func<T, IPromise> onResolved) => ThenFollow(onResolved, null);

    public IPromise Then(Func<T, IPromise> onResolved, Action<Exception> onRejected) =>
        ThenFollow(onResolved, onRejected ?? throw new ArgumentNullException(nameof(onRejected)));

    /// <summary>
    /// Without this overload, a handler declared as returning the class Promise would bind to the
    /// mapping overload with TOut as Promise, and ThenMap refuses promise types.
    /// </summary>
    public IPromise Then(Func<T, Promise> onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        return ThenFollow(value => onResolved(value), null);
    }

    /// <summary>
    /// Picks the generic ThenFollow, so the result carries the inner promise's value and not just
    /// its completion.
    /// </summary>
    public IPromise<TOut> Then<TOut>(Func<T, IPromise<TOut>> onResolved) => ThenFollow(onResolved, null);

    public IPromise<TOut> Then<TOut>(Func<T, IPromise<TOut>> onResolved, Func<Exception, IPromise<TOut>> onRejected) =>
        ThenFollow(onResolved, onRejected ?? throw new ArgumentNullException(nameof(onRejected)));

    public IPromise<TOut> Then<TOut>(Func<T, Promise<TOut>> onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        // The explicit type argument rules out the ThenFollow without a value, which could also
        // accept this lambda.
        return ThenFollow<TOut>(value => onResolved(value), null);
    }

    public IPromise<TOut> Then<TOut>(Func<T, TOut> onResolved) => ThenMap(onResolved, null);

    public IPromise<TOut> Then<TOut>(Func<T, TOut> onResolved, Func<Exception, TOut> onRejected) =>
        ThenMap(onResolved, onRejected ?? throw new ArgumentNullException(nameof(onRejected)));

    public IPromise Then(Action onResolved)
    {
        // Checked here because the lambda below is never null, so the check in ThenRun could not
        // notice a missing handler. The other overloads that wrap their handler do the same.
        ArgumentNullException.ThrowIfNull(onResolved);
        return ThenRun(_ => onResolved(), null);
    }

    public IPromise Then(Action onResolved, Action<Exception> onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        return ThenRun(_ => onResolved(), onRejected ?? throw new ArgumentNullException(nameof(onRejected)));
    }

    public IPromise Then(Func<IPromise> onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        return ThenFollow(_ => onResolved(), null);
    }

    public IPromise Then(Func<IPromise> onResolved, Action<Exception> onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        return ThenFollow(_ => onResolved(), onRejected ?? throw new ArgumentNullException(nameof(onRejected)));
    }

    public IPromise<TOut> Then<TOut>(Func<IPromise<TOut>> onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        return ThenFollow(_ => onResolved(), null);
    }

    /// <summary>
    /// The result has no value: success drops it, and a handled failure simply resolves. The
    /// overload that takes a Func keeps the value.
    /// </summary>
    public IPromise Catch(Action<Exception> onRejected)
    {
        ArgumentNullException.ThrowIfNull(onRejected);
        var result = new Promise();
        Listen(result, _ => result.Resolve(), error => PromiseGuard.TakeFailure(result, error, onRejected));
        return result;
    }

    public IPromise<T> Catch(Func<Exception, T> onRejected)
    {
        ArgumentNullException.ThrowIfNull(onRejected);
        // The identity function lets a resolved value through unchanged, so onRejected is used
        // only on failure. Going through ThenMap also means this throws an ArgumentException when
        // T is itself a promise type.
        return ThenMap(value => value, onRejected);
    }

    /// <summary>
    /// The result of ThenRun is dropped, so an exception from the handler rejects a promise without
    /// listeners and is noted as untaken.
    /// </summary>
    public void Done(Action<T> onResolved) => ThenRun(onResolved, null);

    /// <summary>
    /// A null onRejected is allowed here and leaves a failure untaken.
    /// </summary>
    public void Done(Action<T> onResolved, Action<Exception> onRejected) => ThenRun(onResolved, onRejected);

    public void Done() => ThenRun(_ => { }, null);

    public void Done(Action onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        ThenRun(_ => onResolved(), null);
    }

    public void Done(Action onResolved, Action<Exception> onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        ThenRun(_ => onResolved(), onRejected);
    }

    public IPromise<T> Finally(Action onSettled)
    {
        ArgumentNullException.ThrowIfNull(onSettled);
        var result = new Promise<T>();
        Listen(
            result,
            value => PromiseGuard.Run(result, result.Reject, () =>
            {
                // Runs before the result settles, so an exception here replaces the value with a
                // rejection. In the failure branch below it replaces the first error in the same
                // way.
                onSettled();
                result.Resolve(value);
            }),
            error => PromiseGuard.Run(result, result.Reject, () =>
            {
                onSettled();
                result.Reject(error);
            }));
        return result;
    }

    /// <summary>
    /// The base interface declares its own return type, so it needs a separate implementation; both
    /// lead to the same method.
    /// </summary>
    IPromise IPromise.Finally(Action onSettled) => Finally(onSettled);

    public IPromise<T> Progress(Action<float> onProgress)
    {
        _core.OnProgress(onProgress);
        return this;
    }

    IPromise IPromise.Progress(Action<float> onProgress) => Progress(onProgress);

    public IPromise<TOut> Cast<TOut>()
    {
        var result = new Promise<TOut>();
        // The listeners here run no user code and settle the result exactly once, so they need no
        // PromiseGuard.
        Listen(
            result,
            value =>
            {
                switch (value)
                {
                    // Tests the runtime type and converts nothing: a Promise<object> holding the
                    // int 5 casts to int, but rejects for long.
                    case TOut typed:
                        result.Resolve(typed);
                        break;
                    // A type pattern does not match null, so null needs its own case. It becomes
                    // the default of TOut, which is 0 when casting to int.
                    case null:
                        result.Resolve(default!);
                        break;
                    default:
                        result.Reject(new InvalidCastException(
                            $"The promised {value.GetType().FullName} is not a {typeof(TOut).FullName}."));
                        break;
                }
            },
            result.Reject);
        return result;
    }

    /// <summary>
    /// Resolves the result only after the handler has returned, so the next handler in the chain
    /// sees its effects. The value stops here, since the result carries none.
    /// </summary>
    private Promise ThenRun(Action<T> onResolved, Action<Exception>? onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        var result = new Promise();
        Listen(
            result,
            value => PromiseGuard.Run(result, result.Reject, () =>
            {
                onResolved(value);
                result.Resolve();
            }),
            error => PromiseGuard.TakeFailure(result, error, onRejected));
        return result;
    }

    /// <summary>
    /// Waits for the returned promise: the result stays pending after the handler ends and settles
    /// when that promise does. Here onRejected returns nothing, so a handled failure resolves the
    /// result at once.
    /// </summary>
    private Promise ThenFollow(Func<T, IPromise> onResolved, Action<Exception>? onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        var result = new Promise();
        Listen(
            result,
            value => PromiseGuard.Run(result, result.Reject, () => PromiseGuard.Follow(onResolved(value), result, "resolve")),
            error => PromiseGuard.TakeFailure(result, error, onRejected));
        return result;
    }

    /// <summary>
    /// Differs from the version without a value in its failure path: onRejected must supply a
    /// replacement promise, and the result then settles as that one does.
    /// </summary>
    private Promise<TOut> ThenFollow<TOut>(Func<T, IPromise<TOut>> onResolved, Func<Exception, IPromise<TOut>>? onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        var result = new Promise<TOut>();
        Listen(
            result,
            value => PromiseGuard.Run(result, result.Reject, () => PromiseGuard.Follow(onResolved(value), result, "resolve")),
            error =>
            {
                if (onRejected is null)
                {
                    result.Reject(error);
                    return;
                }

                // The last argument only names the handler in the error raised when it returns
                // null instead of a promise.
                PromiseGuard.Run(result, result.Reject, () => PromiseGuard.Follow(onRejected(error), result, "reject"));
            });
        return result;
    }

    private Promise<TOut> ThenMap<TOut>(Func<T, TOut> onResolved, Func<Exception, TOut>? onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        // Such a result would resolve at once with the inner promise as its value, without waiting
        // for it. The check throws during the chaining call and looks at the declared type only: a
        // handler declared as returning object passes, even if it returns a promise.
        if (typeof(IPromise).IsAssignableFrom(typeof(TOut)))
        {
            throw new ArgumentException(
                $"The handler returns a {typeof(TOut).Name}; declare it as returning IPromise so the chain waits for it.",
                nameof(onResolved));
        }

        var result = new Promise<TOut>();
        Listen(
            result,
            value => PromiseGuard.Run(result, result.Reject, () => result.Resolve(onResolved(value))),
            error =>
            {
                if (onRejected is null)
                {
                    result.Reject(error);
                    return;
                }

                PromiseGuard.Run(result, result.Reject, () => result.Resolve(onRejected(error)));
            });
        return result;
    }

    /// <summary>
    /// Takes the interface because the result may be a promise with or without a value. The result
    /// must accept progress reports, or ProgressSink throws before anything is attached.
    /// </summary>
    private void Listen(IPromise result, Action<T> onResolved, Action<Exception> onRejected)
    {
        // Progress flows down the chain while the result waits.
        var report = ProgressSink.Of(result);
        _core.OnProgress(progress =>
        {
            // Reporting on a settled promise throws, so a report that comes too late for the
            // result is dropped.
            if (result.State == PromiseState.Pending)
            {
                report(progress);
            }
        });
        // On a settled promise this runs the matching handler before returning, so the result may
        // already be settled when the chaining method hands it out.
        _core.Listen(onResolved, onRejected);
    }
}
