using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The auction ended with a contract ("contractDefined").</summary>
public class ContractDefinedMessage : SocketMessageId
{
    public int owner;
    public string? trump;
    public int goal;
    public List<string>? options;

    public override SocketMessageType Type => SocketMessageType.ContractDefined;

    /// <summary>The contract without player: not a pass, with the parsed trump, goal and options.</summary>
    public BidOffer Contract => new(null, false, TrumpTypeExtensions.Trump(trump), goal, MessageOffer.ParseOptions(options));

    /// <summary>The taker's server seat.</summary>
    public int OwnerIndex => owner;
}
