using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Overlay;

/// <summary>
/// What the overlay shows for a tournament: the tab bar and timer while a joined player's tournament runs, the final
/// results once it has ended, and the chip counter for a player who has not joined or whose tournament has ended.
/// </summary>
public readonly record struct TournamentOverlayState(bool Joined, bool Ended)
{
    public bool TabsShown => Joined && !Ended;

    public bool TimerShown => Joined && !Ended;

    public bool FinalResultsShown => Ended;

    /// <summary>The selected tab is drawn as selected only while the tournament runs.</summary>
    public bool ActiveTabSelected => !Ended;

    public bool ChipsShown => !Joined || Ended;

    /// <summary>The state of <paramref name="data"/> in <paramref name="variant"/>; <paramref name="countdownEnded"/> when the overlay's own countdown ran out.</summary>
    public static TournamentOverlayState Of(SyncTournamentsResponse? data, GameVariantId variant, bool countdownEnded = false) =>
        new(TournamentFigures.IsJoined(data, variant), data is not null && (countdownEnded || data.Ended));
}
