namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of sending gifts.</summary>
public class SendGiftsResponseData
{
    public SendGiftsResponseMessage? giftSend;
}
