/*
 * Pairs the maker's side of a promise (settling, reporting progress) with the caller's side
 * (chaining), while state and listeners live in a PromiseCore. Then, Catch and Finally each create
 * a new promise, attach a listener pair to the core and return the new promise. When the source
 * settles, the pair runs the user's handler through PromiseGuard and settles the new promise,
 * which sets off its own listeners in turn. This runs synchronously, so a call to Resolve returns
 * only after the handlers waiting on it have run. All and Sequence are built on the same Then
 * calls.
 */
namespace Engine.Promises;

/// <summary>
/// A promise without a value, settled by its maker through <see cref="Resolve"/> or <see cref="Reject"/>.
/// Main thread only, as the current <see cref="PromiseRuntime"/> decides; settling twice throws.
/// </summary>
public sealed class Promise : IPromise, IProgressTarget
{
    /// <summary>
    /// The core needs a value type, so bool fills the slot: Resolve passes true and the listeners
    /// here ignore it. The text becomes part of the error message for a second settlement.
    /// </summary>
    private readonly PromiseCore<bool> _core = new("a promise");

    public PromiseState State => _core.State;

    /// <summary>A promise resolved already.</summary>
    public static IPromise Resolved()
    {
        var promise = new Promise();
        promise.Resolve();
        return promise;
    }

    /// <summary>A promise rejected already with <paramref name="error"/>.</summary>
    public static IPromise Rejected(Exception error)
    {
        var promise = new Promise();
        // No listener can be attached yet, so the core reports the error to the runtime as
        // untaken; a handler attached later marks it as taken.
        promise.Reject(error);
        return promise;
    }

    public void Resolve() => _core.Resolve(true);

    public void Reject(Exception error) => _core.Reject(error);

    /// <summary>Tells the progress listeners how far the work is; only while pending.</summary>
    public void ReportProgress(float progress) => _core.ReportProgress(progress);

    /// <summary>
    /// Resolves when every member has resolved, in any order; rejects with the first failure. An empty list
    /// resolves at once.
    /// </summary>
    public static IPromise All(IEnumerable<IPromise> promises)
    {
        ArgumentNullException.ThrowIfNull(promises);
        // The copy enumerates a lazy source just once, so the count and the loop below see the
        // same members.
        var members = promises.ToList();
        var result = new Promise();
        var remaining = members.Count;
        if (remaining == 0)
        {
            result.Resolve();
            return result;
        }

        foreach (var member in members)
        {
            member.Then(
                () =>
                {
                    // A rejected member never lowers the count, so zero means that all members
                    // resolved. With three members the count goes 3, 2, 1, 0 and the last one
                    // resolves the result, even when they were settled before this call.
                    remaining--;
                    if (remaining == 0 && result.State == PromiseState.Pending)
                    {
                        result.Resolve();
                    }
                },
                error =>
                {
                    // Only the first failure may settle the result. Later ones end here, and since
                    // this handler received them they count as taken.
                    if (result.State == PromiseState.Pending)
                    {
                        result.Reject(error);
                    }
                });
        }

        return result;
    }

    /// <inheritdoc cref="All(IEnumerable{IPromise})"/>
    public static IPromise All(params IPromise[] promises) => All((IEnumerable<IPromise>)promises);

    /// <summary>
    /// Runs each step when the previous step's promise has resolved; rejects with the first failure (or what a
    /// step throws) and starts no later step. No steps resolve at once.
    /// </summary>
    public static IPromise Sequence(IEnumerable<Func<IPromise>> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var result = new Promise();
        var enumerator = steps.GetEnumerator();
        // Runs the first step before Sequence returns, so the result may be settled already when
        // the caller gets it.
        RunSequence(enumerator, result);
        return result;
    }

    /// <inheritdoc cref="Sequence(IEnumerable{Func{IPromise}})"/>
    public static IPromise Sequence(params Func<IPromise>[] steps) => Sequence((IEnumerable<Func<IPromise>>)steps);

    public IPromise Then(Action onResolved) => ThenRun(onResolved, null);

    /// <summary>
    /// Inside ThenRun a null onRejected means that the failure passes on, so a null given by the
    /// caller is refused here instead of quietly getting that meaning.
    /// </summary>
    public IPromise Then(Action onResolved, Action<Exception> onRejected) =>
        ThenRun(onResolved, onRejected ?? throw new ArgumentNullException(nameof(onRejected)));

    public IPromise Then(Func<IPromise> onResolved) => ThenFollow(onResolved, null);

    public IPromise Then(Func<IPromise> onResolved, Action<Exception> onRejected) =>
        ThenFollow(onResolved, onRejected ?? throw new ArgumentNullException(nameof(onRejected)));

    public IPromise<TOut> Then<TOut>(Func<IPromise<TOut>> onResolved)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        var result = new Promise<TOut>();
        // Run catches what the handler itself throws, and Follow then ties the result to the
        // promise it returned, rejecting when that is null. A failure of this promise skips the
        // handler and goes to the result unchanged.
        _core.Listen(
            _ => PromiseGuard.Run(result, result.Reject, () => PromiseGuard.Follow(onResolved(), result, "resolve")),
            result.Reject);
        return result;
    }

    public IPromise Catch(Action<Exception> onRejected)
    {
        ArgumentNullException.ThrowIfNull(onRejected);
        var result = new Promise();
        // Success has no user code to guard, so it resolves the result directly. On failure the
        // result resolves after the handler returns.
        Listen(result, result.Resolve, error => PromiseGuard.TakeFailure(result, error, onRejected));
        return result;
    }

    /// <summary>
    /// The promise from ThenRun is dropped, so nobody can listen to it. A failure that reaches it
    /// finds no listeners and is noted with the runtime as untaken.
    /// </summary>
    public void Done() => ThenRun(() => { }, null);

    public void Done(Action onResolved) => ThenRun(onResolved, null);

    /// <summary>
    /// A null onRejected is accepted here, unlike in Then, and leaves the failure untaken.
    /// </summary>
    public void Done(Action onResolved, Action<Exception> onRejected) => ThenRun(onResolved, onRejected);

    public IPromise Finally(Action onSettled)
    {
        ArgumentNullException.ThrowIfNull(onSettled);
        var result = new Promise();
        Listen(
            result,
            () => PromiseGuard.Run(result, result.Reject, () =>
            {
                onSettled();
                result.Resolve();
            }),
            error => PromiseGuard.Run(result, result.Reject, () =>
            {
                // If the action throws, Reject below is not reached and the result rejects with
                // the new error in place of the first one.
                onSettled();
                result.Reject(error);
            }));
        return result;
    }

    public IPromise Progress(Action<float> onProgress)
    {
        _core.OnProgress(onProgress);
        return this;
    }

    /// <summary>
    /// Shared by the Then and Done overloads that take an Action. The result resolves after the
    /// handler has returned, and a null onRejected passes the failure on.
    /// </summary>
    private Promise ThenRun(Action onResolved, Action<Exception>? onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        var result = new Promise();
        Listen(
            result,
            () => PromiseGuard.Run(result, result.Reject, () =>
            {
                onResolved();
                result.Resolve();
            }),
            error => PromiseGuard.TakeFailure(result, error, onRejected));
        return result;
    }

    /// <summary>
    /// Unlike ThenRun, the result stays pending after the handler returns, until the returned
    /// promise settles. A failure handled by onRejected resolves the result without any further
    /// promise to wait for.
    /// </summary>
    private Promise ThenFollow(Func<IPromise> onResolved, Action<Exception>? onRejected)
    {
        ArgumentNullException.ThrowIfNull(onResolved);
        var result = new Promise();
        Listen(
            result,
            () => PromiseGuard.Run(result, result.Reject, () => PromiseGuard.Follow(onResolved(), result, "resolve")),
            error => PromiseGuard.TakeFailure(result, error, onRejected));
        return result;
    }

    private void Listen(Promise result, Action onResolved, Action<Exception> onRejected)
    {
        // Passes progress down to the result. ReportProgress throws on a settled promise, hence
        // the check of the state first.
        _core.OnProgress(progress =>
        {
            if (result.State == PromiseState.Pending)
            {
                result.ReportProgress(progress);
            }
        });
        _core.Listen(_ => onResolved(), onRejected);
    }

    /// <summary>
    /// Owns the enumerator across callbacks: each way out disposes it, except the one that waits
    /// for a pending step, which hands it to the next call. Steps are pulled one at a time, so a
    /// lazy source produces the next one only after the previous promise has resolved.
    /// </summary>
    private static void RunSequence(IEnumerator<Func<IPromise>> steps, Promise result)
    {
        // Steps that resolve at once continue in this loop rather than by recursion, so long lists of
        // ready steps cannot exhaust the stack.
        while (true)
        {
            IPromise step;
            try
            {
                if (!steps.MoveNext())
                {
                    steps.Dispose();
                    result.Resolve();
                    return;
                }

                // Current is a delegate, so this line also runs the step. What it throws, and a
                // null promise, both end in the catch below and reject the result.
                step = steps.Current() ?? throw new InvalidOperationException("A sequence step returned no promise.");
            }
            catch (Exception error)
            {
                steps.Dispose();
                result.Reject(error);
                return;
            }

            if (step.State == PromiseState.Resolved)
            {
                continue;
            }

            // Reached by pending and by rejected steps. A pending one resumes the sequence from
            // its own Resolve call; a rejected one runs the failure handler at once, before this
            // method returns.
            step.Then(() => RunSequence(steps, result), error =>
            {
                steps.Dispose();
                result.Reject(error);
            });
            return;
        }
    }
}
