namespace Vuzizo.Rules.Ai;

/// <summary>What a playable card can do in the current trick; flags combined with OR. <c>Strong</c> and <c>Weak</c> are set by no evaluator.</summary>
[Flags]
public enum CardLabel
{
    Undefined = 0,
    Master = 1,
    Lead = 2,
    Strong = 4,
    Weak = 8,
    Safe = 16,
    Unsure = 32,
    Lost = 64,
}
