using Vuzizo.Game.Setup;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.Game.Signals;

/// <summary>A tournament game ended, normally or because the join time ran out.</summary>
public sealed record EndTournamentGameSignal(GameInformation GameInformation, IGameScores? Scores, bool WasJoinTimeout);
