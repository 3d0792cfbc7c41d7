namespace Vuzizo.Social.Inbox;

/// <summary>The backend's grant of a message's chip gift, redeemed by the message's id so that the server decides whether and what it pays.</summary>
public interface IInboxChipGrants
{
    /// <summary>Asks for <paramref name="amount"/> chips for the message <paramref name="messageId"/>; <paramref name="onDone"/> hears whether the server granted them.</summary>
    void Grant(int amount, string messageId, Action<bool> onDone);
}
