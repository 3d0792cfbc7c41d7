using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>A style whose callbacks are both required and whose error callback takes the failure's text.</summary>
public abstract class TextAnswerStyle : AnswerStyle
{
    /// <summary>Runs one call's answer; <paramref name="test"/> (none: presence alone) judges the record at the end of the path.</summary>
    public void Handle<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Action<TValue> onSuccess,
        Action<string> onError,
        Func<TValue, bool>? test = null)
        where TResponse : class
        where TValue : class =>
        RunWithMessage(answer, kind, path, Passing(test), onSuccess, onError);
}
