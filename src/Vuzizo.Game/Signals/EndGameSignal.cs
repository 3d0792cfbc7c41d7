using Vuzizo.Game.Setup;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.Game.Signals;

/// <summary>The game ended; <see cref="Duration"/> is the real time since it was loaded, in whole milliseconds.</summary>
public sealed record EndGameSignal(IGameScores Scores, GameInformation GameInformation, int Duration);
