using Vuzizo.Game.Chat;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Table.Bubbles;

/// <summary>
/// What the seats and their social panels need of a seat's speech bubble: show a bid, a meld, a hint or a chat message
/// for a time (0 or less: until hidden), hide it, move it out of the way, and mute the player's chat.
/// </summary>
public interface ISpeechBubble
{
    /// <summary>Chat and emoji from this player are not shown.</summary>
    bool IsMuted { get; set; }

    SpeechBubblePositionType CurrentPosition { set; }

    void Show(string message, TrumpType? trump = null, CommunicationType? communication = null, float duration = -1f);

    void Hide();
}
