namespace Vuzizo.Rules.Scoring;

/// <summary>How a round's contract ended: made, failed, or undecided (the 81-point tie of a Vuzizo round).</summary>
public enum RoundOutcome
{
    Fulfilled = 0,
    Failed = 1,
    Undecided = 2,
    None = 3,
}
