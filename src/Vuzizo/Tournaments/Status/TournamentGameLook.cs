namespace Vuzizo.Tournaments.Status;

/// <summary>The three looks of a game button: a later game, the next game to play, a played game with its points.</summary>
public enum TournamentGameLook
{
    Open = 0,
    Play = 1,
    Closed = 2,
}
