namespace Vuzizo.Tournaments.Signals;

/// <summary>The chips do not cover a tournament entry or rebuy: the out-of-chips popup opens.</summary>
public sealed class TournamentOutOfChipsSignal
{
    public const string FromJoin = "tournament_join";
    public const string FromRebuy = "tournament_rebuy";

    /// <summary>"tournament_join" or "tournament_rebuy".</summary>
    public string OpenedFrom { get; init; } = FromJoin;

    /// <summary>The popup was opened for a rebuy, whose price is the rebuy product's.</summary>
    public bool IsRebuy => OpenedFrom == FromRebuy;
}
