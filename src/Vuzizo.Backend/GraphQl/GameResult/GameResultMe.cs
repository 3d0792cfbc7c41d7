namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the game-result answer.</summary>
public class GameResultMe
{
    public GameResult? me;
}
