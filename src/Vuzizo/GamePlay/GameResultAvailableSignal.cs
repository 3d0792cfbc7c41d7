using Vuzizo.Backend.GraphQl;

namespace Vuzizo.GamePlay;

#pragma warning disable IDE1006 // The documented name.
/// <summary>The backend's answer for the finished game arrived (valid or not).</summary>
public sealed record GameResultAvailableSignal(GameResult gameResult);
#pragma warning restore IDE1006
