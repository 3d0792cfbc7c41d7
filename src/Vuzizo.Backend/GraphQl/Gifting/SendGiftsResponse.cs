namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to sending gifts.</summary>
public class SendGiftsResponse
{
    public SendGiftsResponseData? data;
}
