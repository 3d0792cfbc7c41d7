using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Melds;

/// <summary>The melds announced in the current round, in order of announcement, and which of them count.</summary>
public class AnnouncedMelds
{
    public List<Meld> Melds { get; } = new(4);

    public int MeldCount => Melds.Count;

    public void StartRound() => Melds.Clear();

    public void AddMeld(Meld meld)
    {
        ArgumentNullException.ThrowIfNull(meld);
        Melds.Add(meld);
    }

    /// <summary>
    /// The melds that count this round: the best one with its partner's meld, in seat order. When melds of both teams
    /// tie for best, the one whose top card is a trump counts; when none of them is, none counts (null). Sorts the
    /// announced melds in place, highest first, equal melds in order of announcement.
    /// </summary>
    public List<Meld>? GetHighestMelds(TrumpType trump)
    {
        if (Melds.Count == 0)
        {
            return null;
        }

        if (Melds.Count == 1)
        {
            return [Melds[0]];
        }

        SortHighestFirst(trump);
        var best = Melds[0];

        // A trump meld is above the melds it ties with, so a best meld with equals of the other team is no trump
        // meld: the tie goes to nobody. Every meld tied for best is looked at, not only the runner-up, or the order
        // of announcement would decide between three equal sequences.
        var contested = Melds.Skip(1).TakeWhile(m => Compare(best, m, trump) == 0).Any(m => MeldsSameDifferentTeam(best, m));
        return contested ? null : AddTeammatesMeldToLeadingMeld(best);
    }

    /// <summary>True when both have the same type and top rank and belong to players of different teams.</summary>
    public static bool MeldsSameDifferentTeam(Meld meld1, Meld meld2)
    {
        if (meld1.Cards is not { Count: > 0 } || meld2.Cards is not { Count: > 0 } || meld1.Player is null || meld2.Player is null)
        {
            return false;
        }

        return meld1.Cards[0].Rank == meld2.Cards[0].Rank && meld1.Type == meld2.Type && meld1.Player.Team != meld2.Player.Team;
    }

    /// <summary>The leading meld and the first announced meld of its partner, lower seat first; the leading meld alone when the partner has none.</summary>
    public List<Meld> AddTeammatesMeldToLeadingMeld(Meld meld)
    {
        ArgumentNullException.ThrowIfNull(meld);
        var partners = Melds.FirstOrDefault(m => meld.Player is not null && meld.Player.IsTeammate(m.Player));
        if (partners is null)
        {
            return [meld];
        }

        return partners.Player!.Index < meld.Player!.Index ? [partners, meld] : [meld, partners];
    }

    // A stable insertion sort, highest first: equal melds keep their order of announcement.
    private void SortHighestFirst(TrumpType trump)
    {
        for (var i = 1; i < Melds.Count; i++)
        {
            var meld = Melds[i];
            var j = i - 1;
            while (j >= 0 && Compare(meld, Melds[j], trump) < 0)
            {
                Melds[j + 1] = Melds[j];
                j--;
            }

            Melds[j + 1] = meld;
        }
    }

    // -1 when a is above b, 1 when b is above a, 0 when they are equal. HigherMeld gives its first argument on a
    // tie, so a meld is above the other only when it wins named either way.
    private static int Compare(Meld a, Meld b, TrumpType trump)
    {
        if (ReferenceEquals(a, b))
        {
            return 0;
        }

        var first = Meld.HigherMeld(a, b, trump);
        if (!ReferenceEquals(first, Meld.HigherMeld(b, a, trump)))
        {
            return 0;
        }

        return ReferenceEquals(first, a) ? -1 : 1;
    }
}
