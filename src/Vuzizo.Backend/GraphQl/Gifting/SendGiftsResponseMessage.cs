using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome for each receiver and the player's sent-gift limit after it.</summary>
public class SendGiftsResponseMessage
{
    public GiftLimit? sentLimit;

    public List<SentGiftsStatus>? sentTo;
}
