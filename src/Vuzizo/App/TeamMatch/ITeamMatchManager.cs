using Vuzizo.Game.Setup;

namespace Vuzizo.App.TeamMatch;

/// <summary>
/// The agreement of the player and his partner after a chip game to play the next one together: whether each side has
/// accepted or declined, who the teammate is and how long is left to answer; it starts the partnered game and tells
/// the lobby of a refusal or a departure. The player's result popup reads it; every showing of the menu and every
/// end of the game-connecting view start it over.
/// </summary>
public interface ITeamMatchManager
{
    /// <summary>Whether team matching is switched on for the player.</summary>
    bool HasTeamMatchEnabled { get; }

    /// <summary>The teammate named by the last acceptance or refusal; none after a reset.</summary>
    string? TeamMateUserId { get; }

    bool IsTeamMatchAcceptedByTeamMate { get; }

    /// <summary>The teammate has declined or left.</summary>
    bool IsTeamMatchDeclinedByTeammate { get; }

    /// <summary>The player has accepted, and the partnered game was started.</summary>
    bool IsTeamMatchAcceptedByMe { get; }

    bool IsTeamMatchDeclinedByMe { get; }

    /// <summary>The seconds given to answer.</summary>
    long TeamMatchCountdown { get; }

    /// <summary>The seconds left to answer since the teammate accepted, never below 0.</summary>
    long RemainingTeamMatchCountdown { get; }

    /// <summary>The teammate <paramref name="userId"/> accepted.</summary>
    void OnTeamMatchAccepted(string? userId);

    /// <summary>The teammate <paramref name="userId"/> declined.</summary>
    void OnTeamMatchDeclined(string? userId);

    /// <summary>The lobby reported that the teammate left.</summary>
    void OnTeammateLeft();

    /// <summary>Clears the whole agreement.</summary>
    void Reset();

    /// <summary>The player accepts: the partnered game of <paramref name="gameInformation"/> starts.</summary>
    void RequestOrAcceptTeamMatchByMe(GameInformation gameInformation);

    /// <summary>The player declines the teammate <paramref name="userId"/>, once.</summary>
    void DeclineTeamMatchByMe(string? userId);

    /// <summary>Gives up a pending team match.</summary>
    void AbortTeamMatching();
}
