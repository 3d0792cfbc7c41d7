namespace Fixtures.Media;

/// <summary>Keeps the answers to one path back until <see cref="Release"/> (or until the client gives up).</summary>
public sealed class MediaHold
{
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal Task Released => _released.Task;

    public void Release() => _released.TrySetResult();
}
