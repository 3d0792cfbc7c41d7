namespace Vuzizo.App.TeamMatch;

/// <summary>The teammate accepted the team match.</summary>
public sealed class TeamManagerOnTeamMatchAcceptedSignal;
