namespace Vuzizo.Tournaments.Tiles;

/// <summary>Which status text a running tournament's tile shows.</summary>
public enum TournamentStatusId
{
    Basis = 0,
    Active = 1,
    PostStart = 2,
    PreEnd = 3,
}
