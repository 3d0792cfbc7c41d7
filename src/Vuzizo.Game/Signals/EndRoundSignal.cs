using Vuzizo.Rules.Scoring;

namespace Vuzizo.Game.Signals;

/// <summary>A round was scored; <see cref="RoundIndex"/> is 1 for the game's first; the game ends after it when <see cref="WasLastRound"/>.</summary>
public sealed record EndRoundSignal(IGameScores Scores, int RoundIndex, bool WasLastRound);
