namespace Vuzizo.App.TeamMatch;

/// <summary>The teammate left the lobby: the team match is off.</summary>
public sealed class TeamManagerOnTeammateLeftSignal;
