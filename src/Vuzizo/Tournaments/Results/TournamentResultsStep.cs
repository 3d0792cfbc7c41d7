namespace Vuzizo.Tournaments.Results;

/// <summary>Where the final results of an ended tournament stand.</summary>
public enum TournamentResultsStep
{
    /// <summary>Not started, or the results were closed.</summary>
    Idle = 0,

    /// <summary>The reward status is being fetched.</summary>
    Requesting = 1,

    /// <summary>The results are not ready: a countdown runs until the next ask.</summary>
    Waiting = 2,

    /// <summary>The best three are being fetched.</summary>
    PodiumData = 3,

    /// <summary>The player's rank and prize band.</summary>
    OwnResult = 4,

    /// <summary>The prize to claim.</summary>
    Reward = 5,

    /// <summary>The prize is being redeemed.</summary>
    Claiming = 6,

    /// <summary>The best three; its continue hands back to the overlay.</summary>
    Podium = 7,
}
