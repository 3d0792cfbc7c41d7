/*
 * Carries the nodes and widgets TournamentTemplate.Build creates to the code that drives the
 * overlay. Being required and init-only, a part left out stops the build from compiling, and no
 * reference can be swapped later.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Rankings;
using Vuzizo.Tournaments.Results;
using Vuzizo.Tournaments.Status;

namespace Vuzizo.Tournaments.Overlay;

/// <summary>The parts of the tournament overlay.</summary>
public sealed class TournamentParts
{
    public required CanvasGroup FadeGroup { get; init; }

    public required UITournamentTabButton StatusButton { get; init; }

    public required UITournamentTabButton ResultButton { get; init; }

    public required Node Timer { get; init; }

    /// <summary>
    /// Takes the same place as Timer and starts inactive, so show only one of the two.
    /// </summary>
    public required Node Ended { get; init; }

    public required IReadOnlyList<Label> EndTimers { get; init; }

    public required UITournamentStatus Status { get; init; }

    public required UITournamentRanking Ranking { get; init; }

    public required UITournamentRewards Rewards { get; init; }

    public required Node VuzizoLogo { get; init; }

    public required Node CoincheLogo { get; init; }

    public required Node Tabs { get; init; }

    public required UITournamentFinalResults FinalResults { get; init; }

    public required UIChips ChipsBalance { get; init; }

    /// <summary>
    /// Starts inactive and at alpha 0; activate it before fading it in.
    /// </summary>
    public required Image PopupFade { get; init; }

    public required Button HelpButton { get; init; }

    public required Button StoreButton { get; init; }
}
