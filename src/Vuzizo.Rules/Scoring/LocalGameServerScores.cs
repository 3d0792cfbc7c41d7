using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Rules.Scoring;

/// <summary>
/// The on-device scorer: records the tricks of a round, decides whether the contract was made, failed or left
/// undecided, builds both teams' round scores, and tells when the game is over and who won.
/// </summary>
public class LocalGameServerScores : IGameScores
{
    private readonly List<Trick> _tricks = new(Variables.MaxHandSize);

    // Of the recorded tricks, how many team 0 won and which team won the last, kept when each trick is recorded so
    // that scoring asks each trick once.
    private int _wonByTeam0;
    private int _lastTrickTeam = -1;
    // The four players as given, in an array: scoring reads them many times a round, and a list through its
    // interface would be a dispatched call at each read.
    private readonly Player[] _players;
    private readonly GameScore[] _gameScores = [new GameScore(), new GameScore()];
    private readonly int _targetScore;
    private int _currentBonusScore;

    // Made when first asked for or set: most rounds have none.
    private List<Player>? _rebelotePlayers;

    public LocalGameServerScores(int targetScore, IReadOnlyList<Player> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        if (players.Count != Variables.MaxPlayers)
        {
            throw new ArgumentException($"A game has {Variables.MaxPlayers} players, not {players.Count}.", nameof(players));
        }

        _targetScore = targetScore;

        // Copied by hand: a spread of the interface goes through a general copy that costs more than the four reads.
        _players = new Player[Variables.MaxPlayers];
        for (var i = 0; i < _players.Length; i++)
        {
            _players[i] = players[i];
        }
    }

    /// <summary>The round's contract; the server sets it when the auction ends.</summary>
    public BidOffer? Contract { get; set; }

    /// <summary>The melds that count this round, set after the first trick.</summary>
    public List<Meld>? Melds { get; set; }

    /// <summary>The players holding King and Queen of trumps, once per pair (under <c>All</c> once per suit).</summary>
    public List<Player> RebelotePlayers
    {
        get => _rebelotePlayers ??= [];
        set => _rebelotePlayers = value;
    }

    public IReadOnlyList<Trick> Tricks => _tricks;

    public bool IsFirstTrick => _tricks.Count == 0;

    /// <summary>Carried points of undecided rounds not yet credited.</summary>
    internal int CurrentBonusScore => _currentBonusScore;

    /// <summary>One team won all the recorded tricks (meaningful once the eight are in).</summary>
    public bool IsCapot => _wonByTeam0 == 0 || _wonByTeam0 == Variables.MaxHandSize;

    public int LastTrickScore => IsCapot ? Variables.CapotValue : Variables.LastTrickValue;

    public bool IsLastRound => _gameScores.Any(g => g.TotalScore > _targetScore);

    public int WinningTeam => TeamStanding.WinningTeam(_gameScores);

    public bool LocalPlayerWon => WinningTeam == 0;

    /// <summary>A training game on the device earns no experience.</summary>
    public int GatheredXp => 0;

    /// <summary>The outcome of the round's contract from the recorded tricks.</summary>
    public RoundOutcome RoundOutcome
    {
        get
        {
            var contract = RequireContract();
            var taker = contract.Player!;
            var points = TeamTrickScore(taker.Team);

            if (contract.Has(BidOption.GrandSlam))
            {
                return points < Variables.MaxScoreTrick ? RoundOutcome.Failed : RoundOutcome.Fulfilled;
            }

            if (contract.Has(BidOption.SoloGrandSlam))
            {
                return taker.Score < Variables.MaxScoreTrick ? RoundOutcome.Failed : RoundOutcome.Fulfilled;
            }

            // The tie is judged on card points alone, whoever won the last trick.
            if (points == Variables.HalfMaxScoreTrick && contract.Goal == Variables.VuzizoGoal)
            {
                return RoundOutcome.Undecided;
            }

            if (LastTrickTeam == taker.Team)
            {
                points += LastTrickScore;
            }

            return points < contract.Goal ? RoundOutcome.Failed : RoundOutcome.Fulfilled;
        }
    }

    private int LastTrickTeam => _lastTrickTeam;

    private int TakerTeam => RequireContract().Player!.Team;

    public GameScore GetGameScore(int team) => _gameScores[CheckTeam(team)];

    /// <summary>Records the trick and credits its points to its winner; after the eighth trick scores the round and starts the next.</summary>
    public void TrickEnded(Trick trick, bool useContractValue)
    {
        ArgumentNullException.ThrowIfNull(trick);
        var winner = trick.CurrentWinner
            ?? throw new InvalidOperationException("An empty trick cannot end.");
        _lastTrickTeam = winner.Team;
        _wonByTeam0 += winner.Team == 0 ? 1 : 0;
        _tricks.Add(trick);
        winner.Score += trick.Score;
        if (_tricks.Count == Variables.MaxHandSize)
        {
            EndRoundScores(useContractValue);
            NewRound();
        }
    }

    /// <summary>Card points of the team's tricks this round, without the last-trick bonus.</summary>
    public int TeamTrickScore(int team)
    {
        CheckTeam(team);
        var score = 0;
        foreach (var player in _players)
        {
            if (player.Team == team)
            {
                score += player.Score;
            }
        }

        return score;
    }

    /// <summary>
    /// The taker's team keeps its commitment when the contract is made; the defenders when it is not, and also when
    /// it is made plainly (not doubled, not a capot).
    /// </summary>
    public bool IsTeamCommitmentFulfilled(int team) => IsTeamCommitmentFulfilled(team, RoundOutcome);

    // The round's outcome is worked out from the tricks once per scoring and handed down.
    private bool IsTeamCommitmentFulfilled(int team, RoundOutcome outcome)
    {
        if (team == TakerTeam)
        {
            return outcome == RoundOutcome.Fulfilled;
        }

        return outcome != RoundOutcome.Fulfilled || (RequireContract().Multiplier == 1 && !IsCapot);
    }

    /// <summary>The round score of a team that kept its commitment.</summary>
    public RoundScore TeamScoresCommitmentSuccess(int team, bool useContractValue) =>
        TeamScoresCommitmentSuccess(team, useContractValue, RoundOutcome);

    private RoundScore TeamScoresCommitmentSuccess(int team, bool useContractValue, RoundOutcome outcome)
    {
        var contract = RequireContract();
        var isTaker = team == TakerTeam;
        var score = new RoundScore
        {
            TrickScore = TeamTrickScore(team),
            LastTrickScore = LastTrickTeam == team ? LastTrickScore : 0,
            ContractScore = useContractValue ? contract.Value : 0,
        };

        if (IsTeamCommitmentFulfilled(1 - team, outcome))
        {
            if (!isTaker)
            {
                score.ContractScore = 0;
            }
        }
        else if (!isTaker)
        {
            if (outcome == RoundOutcome.Undecided)
            {
                score.ContractScore = 0;
            }
            else
            {
                // A failed contract gives the defenders every card point and the last trick.
                score.TrickScore = TeamTrickScore(0) + TeamTrickScore(1);
                score.LastTrickScore = LastTrickScore;
            }
        }

        score.IsCapot = IsCapot;
        return score;
    }

    /// <summary>The round score of a team that did not keep its commitment: no trick, last-trick or contract points.</summary>
    public RoundScore TeamScoresCommitmentFailed() => new();

    /// <summary>The melds credited to a team: all that count, or only its own, or none.</summary>
    public List<Meld> GetMelds(int team, bool isCommitmentFullfilled)
    {
        if (!isCommitmentFullfilled || Melds is null || Melds.Count == 0)
        {
            return [];
        }

        var isTaker = team == TakerTeam;
        var takesAll = (RequireContract().Multiplier > 1 && isTaker)
            || (!isTaker && RoundOutcome != RoundOutcome.Fulfilled)
            || IsCapot;
        return takesAll ? [.. Melds] : MeldsOfTeam(Melds, team);
    }

    // Apart, so that the query's closure over the team is only made where the query runs.
    private static List<Meld> MeldsOfTeam(List<Meld> melds, int team) => melds.Where(m => m.Player?.Team == team).ToList();

    /// <summary>Scores the round for both teams and adds the scores to the game.</summary>
    public void EndRoundScores(bool useContractValue)
    {
        var contract = RequireContract();
        var outcome = RoundOutcome;
        if (outcome == RoundOutcome.Undecided)
        {
            _currentBonusScore += Variables.HalfMaxScoreTrick;
        }

        for (var team = 0; team < 2; team++)
        {
            var fulfilled = IsTeamCommitmentFulfilled(team, outcome);
            RoundScore score;
            if (fulfilled)
            {
                score = TeamScoresCommitmentSuccess(team, useContractValue, outcome);

                // The carried bonus goes to the taker's team when the contract is made, to the defenders when it fails.
                if (outcome == RoundOutcome.Failed || (outcome == RoundOutcome.Fulfilled && team == TakerTeam))
                {
                    score.BonusScore = _currentBonusScore;
                    _currentBonusScore = 0;
                }
            }
            else
            {
                score = TeamScoresCommitmentFailed();
            }

            score.RebeloteScore = Variables.VuzizoValue * CountOfTeam(_rebelotePlayers, team);
            score.ContractMultiplier = contract.Multiplier;
            score.Melds = GetMelds(team, fulfilled);
            score.RoundOutcome = outcome;
            _gameScores[team].AddRoundScore(score);
        }
    }

    /// <summary>Clears the round's melds, rebelote players, tricks and card points; the game scores and the carried bonus stay.</summary>
    public void NewRound()
    {
        Melds = null;
        _rebelotePlayers = null;
        _tricks.Clear();
        _wonByTeam0 = 0;
        _lastTrickTeam = -1;
        foreach (var player in _players)
        {
            player.Score = 0;
        }
    }

    private static int CountOfTeam(List<Player>? players, int team)
    {
        if (players is null)
        {
            return 0;
        }

        var count = 0;
        foreach (var player in players)
        {
            count += player.Team == team ? 1 : 0;
        }

        return count;
    }

    private BidOffer RequireContract()
    {
        if (Contract?.Player is null)
        {
            throw new InvalidOperationException("The round has no contract with a taker to score.");
        }

        return Contract;
    }

    private static int CheckTeam(int team) =>
        team is 0 or 1 ? team : throw new ArgumentOutOfRangeException(nameof(team), team, "A team is 0 or 1.");
}
