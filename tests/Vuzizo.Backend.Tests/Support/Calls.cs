namespace Vuzizo.Backend.Tests.Support;

/// <summary>Records what an operation hands its two callbacks, so that a test sees how often each ran.</summary>
public sealed class Calls<TValue, TError>
{
    public List<TValue> Successes { get; } = [];

    public List<TError> Errors { get; } = [];

    public int Count => Successes.Count + Errors.Count;

    public Action<TValue> OnSuccess => Successes.Add;

    public Action<TError> OnError => Errors.Add;

    /// <summary>The one error, failing when there was a success or more than one call.</summary>
    public TError SingleError()
    {
        Assert.Empty(Successes);
        return Assert.Single(Errors);
    }

    /// <summary>The one success value, failing when there was an error or more than one call.</summary>
    public TValue SingleSuccess()
    {
        Assert.Empty(Errors);
        return Assert.Single(Successes);
    }
}
