namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The bonus points of a round score by kind.</summary>
public class MessageRoundScoreBonus
{
    public int DOUBLE;
    public int REDOUBLE;
    public int GRAND_SLAM;
    public int SOLO_GRAND_SLAM;

    public int TotalScore => DOUBLE + REDOUBLE + GRAND_SLAM + SOLO_GRAND_SLAM;
}
