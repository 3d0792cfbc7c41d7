namespace Vuzizo.Interface.Widgets;

/// <summary>What the league panel shows of a game's league result: the rank in the division before and after it (1 is best) and the division.</summary>
public sealed record LeagueRankChange(int PreviousPosition, int CurrentPosition, string? DivisionId);
