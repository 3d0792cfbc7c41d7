namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the game-result query.</summary>
public class GameResultResponse
{
    public GameResultMe? data;
}
