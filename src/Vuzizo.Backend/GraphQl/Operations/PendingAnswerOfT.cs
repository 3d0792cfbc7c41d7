namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of one observable call as a routine waits for it: the first value or the error, once either has come.</summary>
public class PendingAnswer<T>
{
    public PendingAnswer(IObservable<T> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        answer.Subscribe(
            value =>
            {
                if (!IsDone)
                {
                    (Value, IsDone) = (value, true);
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

    /// <summary>The first value; none after an error or an empty completion.</summary>
    public T? Value { get; private set; }

    public Exception? Error { get; private set; }
}
