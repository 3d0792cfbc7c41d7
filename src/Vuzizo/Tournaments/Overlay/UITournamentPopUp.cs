namespace Vuzizo.Tournaments.Overlay;

/// <summary>The popups lying on the overlay, as flags.</summary>
[Flags]
public enum UITournamentPopUp
{
    None = 0,
    OutOfChips = 1,
    Rebuy = 2,
}
