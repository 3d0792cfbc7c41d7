using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A meld on the wire: "TIERCE", "QUART", "QUINTE" or "FOUR" and its cards.</summary>
public class MessageMeld
{
    public string? name;
    public List<MessageCard>? cards;

    /// <summary>The meld, or none when the name is empty or unknown or there are no cards.</summary>
    public Meld? Meld
    {
        get
        {
            var type = MeldTypeExtensions.Meld(name);
            if (type == MeldType.None || cards is not { Count: > 0 })
            {
                return null;
            }

            return new Meld(type, MessageCard.ToCards(cards));
        }
    }
}
