using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of one request as a routine waits for it: the answer or the error, once either has come.</summary>
public sealed class PendingAnswer
{
    public PendingAnswer(IObservable<IResponse> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        answer.Subscribe(
            response =>
            {
                if (!IsDone)
                {
                    (Response, IsDone) = (response, true);
                }
            },
            error =>
            {
                if (!IsDone)
                {
                    (Error, IsDone) = (error, true);
                }
            },
            () => IsDone = true);
    }

    public bool IsDone { get; private set; }

    /// <summary>The answer of a successful exchange; none after an error.</summary>
    public IResponse? Response { get; private set; }

    public Exception? Error { get; private set; }
}
