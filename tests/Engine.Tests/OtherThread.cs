/*
 * Starts a new thread per call and blocks until it ends; an exception there is caught, since it
 * would otherwise bring down the process, and rethrown to the caller as the inner exception of a
 * new one.
 */
namespace Engine.Tests;

/// <summary>Runs a piece of a test on a separate thread and waits for it.</summary>
internal static class OtherThread
{
    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
        {
            throw new InvalidOperationException("The work on the other thread failed.", failure);
        }

        return result;
    }

    /// <summary>
    /// Returning a dummy 0 makes the lambda a Func, so this calls the generic overload and shares
    /// its error handling.
    /// </summary>
    public static void Run(Action work) => Run(() =>
    {
        work();
        return 0;
    });
}
