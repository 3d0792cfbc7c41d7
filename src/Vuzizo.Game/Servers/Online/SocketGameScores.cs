using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// The scores of a game on the game server, built from its round-end messages (seats already turned into local
/// seats) rather than computed on the device: team 0 is the local team. It notes which team took a trick in the
/// round, to mark a capot, and picks the winner as the on-device scores do.
/// </summary>
public class SocketGameScores : IGameScores
{
    private readonly GameScore[] _gameScores = [new GameScore(), new GameScore()];
    private bool _team0WonTrick;
    private bool _team1WonTrick;

    /// <summary>The contract of the current round, set by the game server.</summary>
    public BidOffer? Contract { get; set; }

    public int WinningTeam => TeamStanding.WinningTeam(_gameScores);

    public bool LocalPlayerWon => WinningTeam == 0;

    public GameScore GetGameScore(int team) =>
        team is 0 or 1 ? _gameScores[team] : throw new ArgumentOutOfRangeException(nameof(team), team, "A team is 0 or 1.");

    /// <summary>Notes the team of the trick's winner.</summary>
    public void AddTrick(Trick? trick)
    {
        switch (trick?.CurrentWinner?.Team)
        {
            case 0:
                _team0WonTrick = true;
                break;
            case 1:
                _team1WonTrick = true;
                break;
        }
    }

    /// <summary>
    /// Adds a round: the outcome of the first result that names one, each team's latest result with that outcome, the
    /// capot of a team that took every trick; then forgets the round's tricks. Fails, naming what is missing, when the
    /// results do not give both teams a score.
    /// </summary>
    public void AddRoundScores(RoundEndMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var outcome = RoundOutcome.None;
        var scores = new RoundScore?[2];
        foreach (var result in message.roundResults ?? [])
        {
            if (result?.roundScore is not { } roundScore || result.playersIndex is not { Count: > 0 })
            {
                continue;
            }

            if (outcome == RoundOutcome.None)
            {
                outcome = roundScore.RoundOutcome;
            }

            scores[result.Team] = roundScore.Score;
        }

        if (scores[0] is null || scores[1] is null)
        {
            throw new InvalidDataException(
                $"Round {message.roundIndex} has no score for team {(scores[0] is null ? 0 : 1)} among its {message.roundResults?.Count ?? 0} results.");
        }

        for (var team = 0; team < 2; team++)
        {
            scores[team]!.RoundOutcome = outcome;
            _gameScores[team].AddRoundScore(scores[team]!);
        }

        scores[0]!.IsCapot = _team0WonTrick && !_team1WonTrick;
        scores[1]!.IsCapot = _team1WonTrick && !_team0WonTrick;
        _team0WonTrick = false;
        _team1WonTrick = false;
    }
}
