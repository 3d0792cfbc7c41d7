using Vuzizo.Rules.Scoring;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>One team's round score as the server computed it.</summary>
public class MessageRoundScore
{
    public List<string>? status;
    public int total;
    public int tricks;
    public int lastTrick;
    public int contract;
    public MessageScoreMeld? melds;
    public MessageRoundScoreBonus? bonus;

    /// <summary>The first of fulfilled, failed and undecided that the status names, else <c>None</c>.</summary>
    public RoundOutcome RoundOutcome =>
        status is null ? RoundOutcome.None
        : status.Contains("FULFILLED") ? RoundOutcome.Fulfilled
        : status.Contains("FAILED") ? RoundOutcome.Failed
        : status.Contains("UNDECIDED") ? RoundOutcome.Undecided
        : RoundOutcome.None;

    /// <summary>The round score with the server's melds and total; the contract multiplier is 1.</summary>
    public SocketRoundScore Score => new(melds?.OtherMeldsScore ?? 0, total)
    {
        TrickScore = tricks,
        LastTrickScore = lastTrick,
        ContractScore = contract,
        ContractMultiplier = 1,
        BonusScore = bonus?.TotalScore ?? 0,
        RebeloteScore = melds?.VuzizoScore ?? 0,
    };
}
