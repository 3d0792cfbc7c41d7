using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The local player is to bid, with these choices ("bidChoice").</summary>
public class BidChoiceMessage : SocketMessageId
{
    public List<string>? trump;
    public List<int>? goals;
    public List<string>? options;

    public override SocketMessageType Type => SocketMessageType.BidChoice;

    /// <summary>The parsed trumps and options, and the goals as they are.</summary>
    public BidChoice Choice => new(
        (trump ?? []).Select(TrumpTypeExtensions.Trump).ToList(),
        MessageOffer.ParseOptions(options),
        goals is null ? [] : [.. goals]);
}
