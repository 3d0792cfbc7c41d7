namespace Vuzizo.Rules.Bidding;

/// <summary>What an offer announces besides its goal: a grand slam (the team, or the taker alone, wins every card point), a double or a redouble.</summary>
public enum BidOption
{
    GrandSlam = 0,
    SoloGrandSlam = 1,
    Double = 2,
    Redouble = 3,
    None = 4,
}
