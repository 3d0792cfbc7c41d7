namespace Vuzizo.Popups.Result;

/// <summary>The steps of the tournament result popup, as bits; all of them mark an aborted popup.</summary>
[Flags]
public enum ResultTournamentStepId
{
    Basis = 0,
    Start = 1,
    XpLayer = 2,
    Xp = 4,
    TournamentLayer = 8,
    Tournament = 16,
    ContinuesPlayLayer = 32,
    ContinuesPlay = 64,
    All = 127,
}
