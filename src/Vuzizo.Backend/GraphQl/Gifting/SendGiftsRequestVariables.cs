namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of sending gifts.</summary>
public class SendGiftsRequestVariables
{
    /// <summary>The receivers' user ids, in the caller's order.</summary>
    public List<string> toUids = [];
}
