using Vuzizo.Game.GraphQl;

namespace Vuzizo.Game.Signals;

/// <summary>The backend's answer for the finished game arrived (valid or not).</summary>
public sealed record GameResultAvailableSignal(GameResult gameResult);
