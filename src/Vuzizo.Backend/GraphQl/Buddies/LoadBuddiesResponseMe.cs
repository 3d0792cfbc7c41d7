/*
 * Ends the data.me.buddies path; the query's filteredBuddies has no field here.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's buddies.</summary>
public class LoadBuddiesResponseMe
{
    public List<PLUser>? buddies;
}
