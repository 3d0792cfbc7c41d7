namespace Framework.Communication.V1;

/// <summary>One user's hold on the current token, marked completed or rejected by that user.</summary>
public interface IAuthentication
{
    /// <summary>Rejections of the current assignment, delivered on the main thread.</summary>
    IObservable<IRejectedAuthentication> WhenRejected { get; }

    IToken Token { get; }

    /// <summary>The backend accepted the token.</summary>
    void SetCompleted();

    /// <summary>The backend refused the token (401, or a socket closed with 1008).</summary>
    void SetRejected();
}
