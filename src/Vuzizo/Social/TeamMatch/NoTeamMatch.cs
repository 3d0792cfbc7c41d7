using Vuzizo.Game.Setup;

namespace Vuzizo.Social.TeamMatch;

/// <summary>
/// The team match while this build has no team-match manager: switched off, so nothing is ever agreed. The teammate's
/// answers are passed over and there is nothing to clear; accepting, which the result popup offers only with the
/// feature on, is refused.
/// </summary>
public sealed class NoTeamMatch : ITeamMatchManager
{
    public bool HasTeamMatchEnabled => false;

    public string? TeamMateUserId => null;

    public bool IsTeamMatchAcceptedByTeamMate => false;

    public bool IsTeamMatchDeclinedByTeammate => false;

    public bool IsTeamMatchAcceptedByMe => false;

    public bool IsTeamMatchDeclinedByMe => false;

    public long TeamMatchCountdown => 0;

    public long RemainingTeamMatchCountdown => 0;

    public void OnTeamMatchAccepted(string? userId)
    {
    }

    public void OnTeamMatchDeclined(string? userId)
    {
    }

    public void OnTeammateLeft()
    {
    }

    public void Reset()
    {
    }

    public void RequestOrAcceptTeamMatchByMe(GameInformation gameInformation) =>
        throw new NotSupportedException($"This build has no team matching (it is switched off): the team match of table {gameInformation?.Id} cannot be accepted.");

    public void DeclineTeamMatchByMe(string? userId)
    {
    }

    public void AbortTeamMatching()
    {
    }
}
