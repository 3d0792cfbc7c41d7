/*
 * Links the answer's data to the TournamentRoot that LoadTournamentDataProcess hands out.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's tournaments.</summary>
public class LoadTournamentDataResponseMe
{
    public TournamentRoot? tournament;
}
