namespace Vuzizo.App.TeamMatch;

/// <summary>The teammate declined the team match.</summary>
public sealed class TeamManagerOnTeamMatchDeclinedSignal;
