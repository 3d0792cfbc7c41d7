using Vuzizo.Game.Setup;

namespace Vuzizo.App.TeamMatch;

/// <summary>
/// The team match of a scene without a lobby (the development builds' popups scene and table): switched off, nobody
/// answers, and asking for one does nothing.
/// </summary>
public sealed class NoTeamMatchManager : ITeamMatchManager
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

    public void RequestOrAcceptTeamMatchByMe(GameInformation gameInformation)
    {
    }

    public void DeclineTeamMatchByMe(string? userId)
    {
    }

    public void AbortTeamMatching()
    {
    }
}
