namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of the gift to one receiver.</summary>
public class SentGiftsStatus
{
    /// <summary>"SUCCESS", "ERROR_ALREADY_SENT", "ERROR_SENT_LIMIT_REACHED" or another failure.</summary>
    public string? result;

    public string? userId;
}
