using Vuzizo.Backend.GraphQl;

namespace Vuzizo.GamePlay;

/// <summary>The backend's answer for the finished game arrived (valid or not).</summary>
public sealed record GameResultAvailableSignal(GameResult gameResult);
