using Vuzizo.Rules.Scoring;

namespace Vuzizo.Game.Servers.Sockets;

/// <summary>A round score of a game on the game server: the melds and the total are the server's, not computed here.</summary>
public class SocketRoundScore : RoundScore
{
    private readonly int _meldsScore;
    private readonly int _totalScore;

    public SocketRoundScore(int meldsScore, int totalScore)
    {
        _meldsScore = meldsScore;
        _totalScore = totalScore;
    }

    public override int MeldsScore => _meldsScore;

    public override int TotalScore => _totalScore;
}
