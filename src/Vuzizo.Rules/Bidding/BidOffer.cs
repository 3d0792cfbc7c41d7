using System.Runtime.InteropServices;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Bidding;

/// <summary>
/// A pass, a take of a trump, or a bid with a goal and options. The winning offer of a round is its contract:
/// its player is the taker, and <see cref="Options"/> collects the double and redouble announced on it.
/// </summary>
public class BidOffer
{
    public BidOffer(Player? player, bool pass, TrumpType trump, int goal, List<BidOption>? options = null)
    {
        Player = player;
        Pass = pass;
        Trump = trump;
        Goal = goal;
        Options = options ?? [];
    }

    /// <summary>Who made the offer; the game server fills it in on receipt.</summary>
    public Player? Player { get; set; }

    public bool Pass { get; set; }

    /// <summary><c>None</c> for a pass, a double or a redouble.</summary>
    public TrumpType Trump { get; set; }

    /// <summary>The card points the taker's team undertakes to make.</summary>
    public int Goal { get; set; }

    public List<BidOption> Options { get; }

    /// <summary>4 when redoubled, 2 when doubled, otherwise 1.</summary>
    public int Multiplier => Has(BidOption.Redouble) ? 4 : Has(BidOption.Double) ? 2 : 1;

    /// <summary>The contract's value: 500 for a solo grand slam, 250 for a grand slam, otherwise the goal.</summary>
    public int Value => Has(BidOption.SoloGrandSlam) ? 500 : Has(BidOption.GrandSlam) ? 250 : Goal;

    /// <summary>
    /// Whether the options hold <paramref name="option"/>: read straight off the list, as scoring asks several times a
    /// round of a list that is nearly always empty, where the list's own search costs more than the answer.
    /// </summary>
    internal bool Has(BidOption option)
    {
        foreach (var held in CollectionsMarshal.AsSpan(Options))
        {
            if (held == option)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The online Vuzizo servers send takes with goal 0.</summary>
    public void SetVuzizoServerGoal() => Goal = 0;

    public override string ToString() =>
        Pass ? $"Pass by {Player}" : $"{Trump} for {Goal} [{string.Join(", ", Options)}] by {Player}";
}
