namespace Framework.Communication.V1.Impl;

/// <summary>A rejection whose <see cref="Retry"/> works once.</summary>
internal sealed class RejectedAuthentication(Action retry) : IRejectedAuthentication
{
    private Action? _onRetry = retry;

    public void Retry()
    {
        var retry = _onRetry;
        _onRetry = null;
        retry?.Invoke();
    }
}
