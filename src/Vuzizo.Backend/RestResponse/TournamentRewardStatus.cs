namespace Vuzizo.Backend.RestResponse;

/// <summary>The reward state of a tournament entry.</summary>
public enum TournamentRewardStatus
{
    NotAvailable = 0,
    NoReward = 1,
    Available = 2,
    Granted = 3,
    AlreadyGranted = 4,
    Error = 5,
}
