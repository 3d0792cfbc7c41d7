using Vuzizo.Rules.Melds;

namespace Vuzizo.Rules.Scoring;

/// <summary>
/// One team's result of one round. The multiplier scales the trick, last-trick and contract points;
/// melds, vuzizo-rebelote and the carried bonus are added as they are.
/// </summary>
public class RoundScore
{
    /// <summary>Card points credited to the team.</summary>
    public int TrickScore { get; set; }

    /// <summary>The last-trick bonus credited: 10, or 100 for a capot.</summary>
    public int LastTrickScore { get; set; }

    /// <summary>The contract's value credited.</summary>
    public int ContractScore { get; set; }

    /// <summary>1, 2 or 4; 0 until set.</summary>
    public int ContractMultiplier { get; set; }

    /// <summary>Points carried over from earlier undecided rounds.</summary>
    public int BonusScore { get; set; }

    /// <summary>Vuzizo-rebelote points.</summary>
    public int RebeloteScore { get; set; }

    public List<Meld>? Melds { get; set; }

    public RoundOutcome RoundOutcome { get; set; } = RoundOutcome.None;

    /// <summary>One team won all eight tricks.</summary>
    public bool IsCapot { get; set; }

    public virtual int MeldsScore
    {
        get
        {
            if (Melds is null)
            {
                return 0;
            }

            var score = 0;
            foreach (var meld in Melds)
            {
                score += meld.Value;
            }

            return score;
        }
    }

    public int TotalTrickScore => TrickScore + LastTrickScore;

    public int BaseScore => TotalTrickScore + ContractScore;

    public virtual int TotalScore =>
        MeldsScore + ContractMultiplier * (TrickScore + LastTrickScore + ContractScore) + RebeloteScore + BonusScore;

    public override string ToString() =>
        $"TrickScore: {TrickScore}\nLastTrickScore: {LastTrickScore}\nContractScore: {ContractScore}\n" +
        $"ContractMultiplier: {ContractMultiplier}\nMeldsScore: {MeldsScore}\nTOTAL SCORE: {TotalScore}";
}
