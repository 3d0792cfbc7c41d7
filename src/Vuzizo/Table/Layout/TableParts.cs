using Engine.UI.Scene;
using Vuzizo.Table.Melds;
using Vuzizo.Table.Scores;
using Vuzizo.Table.Seats;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Table.Layout;

/// <summary>
/// The parts of a built table, for the table view to take into its fields: every list is indexed by seat number (0 the
/// local player at the bottom, 1 on the left, 2 the partner at the top, 3 on the right).
/// </summary>
public sealed class TableParts
{
    /// <summary>The table's root, fitted to the screen's safe area.</summary>
    public required Node Root { get; init; }

    /// <summary>The felt behind everything.</summary>
    public required Node Background { get; init; }

    public required UIStackContainer Container { get; init; }

    public required UIDeck Deck { get; init; }

    public required UITrick Trick { get; init; }

    /// <summary>The rectangle a dragged card is dropped into to be played.</summary>
    public required RectTransform TrickArea { get; init; }

    public required UILastTrick LastTrick { get; init; }

    public required UIRoundScore RoundScore { get; init; }

    public required UIMeldResult MeldResult { get; init; }

    public required UIEndScores EndScores { get; init; }

    public required UIMeldButton MeldButton { get; init; }

    public required UIPlayer[] Seats { get; init; }

    public required UIPlayerHand[] Hands { get; init; }

    public required UIWinStack[] WinStacks { get; init; }

    public required UIHand[] MeldDisplays { get; init; }

    public UILocalPlayer LocalSeat => (UILocalPlayer)Seats[0];

    public UILocalPlayerHand LocalHand => (UILocalPlayerHand)Hands[0];
}
