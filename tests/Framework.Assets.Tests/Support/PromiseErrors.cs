using Engine.Promises;

namespace Framework.Assets.Tests.Support;

internal static class PromiseErrors
{
    /// <summary>The error a settled promise was rejected with; null when it resolved or is pending.</summary>
    public static Exception? ErrorOf(IPromise promise)
    {
        Exception? error = null;
        promise.Catch(e => error = e);
        return error;
    }
}
