namespace Vuzizo.Game.Setup;

/// <summary>The kind of a game: a chip table, a training game, a tournament game or a special-event game.</summary>
public enum GameType
{
    Standard = 0,
    Training = 1,
    Tournament = 2,
    SpecialEvent = 3,
}
