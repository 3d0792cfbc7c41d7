using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of one request as a routine waits for it: the answer or the error, once either has come.</summary>
public sealed class PendingAnswer(IObservable<IResponse> answer) : PendingAnswer<IResponse>(answer)
{
    /// <summary>The answer of a successful exchange; none after an error.</summary>
    public IResponse? Response => Value;
}
