namespace Vuzizo.Rules.Bidding;

/// <summary>Where an auction stands: everybody passed, a contract is set, or it goes on.</summary>
public enum BiddingStatus
{
    Failed = 0,
    Completed = 1,
    Ongoing = 2,
}
