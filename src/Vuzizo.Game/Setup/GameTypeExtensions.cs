namespace Vuzizo.Game.Setup;

/// <summary>The names of game types sent to the server and to analytics.</summary>
public static class GameTypeExtensions
{
    public static string ServerString(this GameType type) => type switch
    {
        GameType.Training => "practice",
        GameType.Tournament => "tournament",
        GameType.SpecialEvent => "special",
        _ => "regular",
    };
}
