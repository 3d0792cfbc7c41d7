namespace Engine.Promises;

/// <summary>Runs a user handler so that what it throws rejects the promise waiting on it.</summary>
internal static class PromiseGuard
{
    public static void Run(IPromise result, Action<Exception> reject, Action body)
    {
        try
        {
            body();
        }
        catch (Exception error) when (result.State == PromiseState.Pending)
        {
            reject(error);
        }
    }

    /// <summary>
    /// A failure reaching a catch: without a handler it rejects <paramref name="result"/>; with one, the handler runs and
    /// the result resolves, unless the handler throws, which rejects it.
    /// </summary>
    public static void TakeFailure(Promise result, Exception error, Action<Exception>? onRejected)
    {
        if (onRejected is null)
        {
            result.Reject(error);
            return;
        }

        Run(result, result.Reject, () =>
        {
            onRejected(error);
            result.Resolve();
        });
    }

    /// <summary>Settles <paramref name="result"/> as <paramref name="next"/> settles; a missing promise rejects it.</summary>
    public static void Follow(IPromise? next, Promise result, string handler)
    {
        if (next is null)
        {
            result.Reject(new InvalidOperationException($"The {handler} handler returned no promise."));
            return;
        }

        next.Then(result.Resolve, result.Reject);
    }

    public static void Follow<T>(IPromise<T>? next, Promise<T> result, string handler)
    {
        if (next is null)
        {
            result.Reject(new InvalidOperationException($"The {handler} handler returned no promise."));
            return;
        }

        next.Then(result.Resolve, result.Reject);
    }
}
