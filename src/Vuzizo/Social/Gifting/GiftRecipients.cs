using Engine.Randomness;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Gifting;

/// <summary>Whom a send-to-all reaches: every buddy still open for a gift, cut at random to the gifts left in the period.</summary>
public static class GiftRecipients
{
    /// <summary>
    /// <paramref name="candidates"/> in their order when they fit in <paramref name="giftsLeft"/>; otherwise shuffled
    /// (each position but the last swapped with a random one from itself to the end) and cut to that many. None
    /// left gives none.
    /// </summary>
    public static List<PLUser> Pick(IReadOnlyList<PLUser> candidates, int giftsLeft, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        ArgumentNullException.ThrowIfNull(random);
        var recipients = candidates.ToList();
        if (giftsLeft <= 0)
        {
            return [];
        }

        if (recipients.Count <= giftsLeft)
        {
            return recipients;
        }

        for (var i = 0; i < recipients.Count - 1; i++)
        {
            var j = random.Range(i, recipients.Count);
            (recipients[i], recipients[j]) = (recipients[j], recipients[i]);
        }

        return recipients.GetRange(0, giftsLeft);
    }
}
