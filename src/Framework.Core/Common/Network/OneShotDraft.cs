namespace Pelorin.Common.Network.V1;

/// <summary>
/// The draft a one-shot builder fills: readable until it is taken once, after which every use throws with the
/// builder's own message.
/// </summary>
internal struct OneShotDraft<T>
    where T : class
{
    private readonly string _usedMessage;
    private T? _draft;

    public OneShotDraft(T draft, string usedMessage)
    {
        _draft = draft;
        _usedMessage = usedMessage;
    }

    /// <summary>The draft being filled; throws once it has been taken.</summary>
    public readonly T Current => _draft ?? throw new InvalidOperationException(_usedMessage);

    /// <summary>Hands the draft over and refuses any further use.</summary>
    public T Take()
    {
        var draft = Current;
        _draft = null;
        return draft;
    }
}
