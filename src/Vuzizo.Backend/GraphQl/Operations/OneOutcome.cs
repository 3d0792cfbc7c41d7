using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Hears a request's outcome once: the answer's text or the failure, whichever comes first, and nothing after it.</summary>
public static class OneOutcome
{
    public static void Subscribe(IObservable<IResponse> answer, Action<string> onAnswer, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(answer);
        ArgumentNullException.ThrowIfNull(onAnswer);
        ArgumentNullException.ThrowIfNull(onError);
        var delivered = false;
        answer.Subscribe(
            response =>
            {
                if (!delivered)
                {
                    delivered = true;
                    onAnswer(response?.Data ?? string.Empty);
                }
            },
            error =>
            {
                if (!delivered)
                {
                    delivered = true;
                    onError(error);
                }
            });
    }
}
