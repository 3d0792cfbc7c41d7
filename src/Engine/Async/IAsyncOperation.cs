namespace Engine.Async;

/// <summary>
/// An operation that finishes later (a request, a connection, a load). Routines that yield one resume at the
/// first routine step after <see cref="IsDone"/> turned true.
/// </summary>
public interface IAsyncOperation
{
    /// <summary>True once the operation has finished, successfully or not.</summary>
    bool IsDone { get; }

    /// <summary>How far the operation is, from 0 to 1.</summary>
    float Progress { get; }
}
