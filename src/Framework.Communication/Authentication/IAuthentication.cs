namespace Framework.Communication.V1;

/// <summary>One user's hold on a token.</summary>
public interface IAuthentication
{
    /// <summary>Rejections of the current assignment, on the main thread; absent once the handle is disposed.</summary>
    IObservable<IRejectedAuthentication>? WhenRejected { get; }

    IToken? Token { get; }

    /// <summary>The use succeeded; the handle is done.</summary>
    void SetCompleted();

    /// <summary>The backend refused the token; every handle of this token or an older one is rejected.</summary>
    void SetRejected();
}
