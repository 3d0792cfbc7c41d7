namespace Vuzizo.TeamMatch;

/// <summary>The teammate declined the team match.</summary>
public sealed class TeamManagerOnTeamMatchDeclinedSignal;
