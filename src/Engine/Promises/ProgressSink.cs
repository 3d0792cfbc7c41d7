namespace Engine.Promises;

/// <summary>Finds how to report progress on a promise made by this library.</summary>
internal static class ProgressSink
{
    public static Action<float> Of(IPromise promise) => promise is IProgressTarget target
        ? target.ReportProgress
        : throw new ArgumentException($"{promise.GetType().Name} does not take progress reports.", nameof(promise));
}

/// <summary>A promise that accepts progress reports.</summary>
internal interface IProgressTarget
{
    void ReportProgress(float progress);
}
