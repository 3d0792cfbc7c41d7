namespace Vuzizo.App.Features.Menu;

/// <summary>Which status panel stands beside the focused table tile; <c>Basis</c> is none.</summary>
public enum MenuTableStatusId
{
    Basis = 0,
    OutOfChips = 1,
    SpecialEventTease = 2,
    TournamentTease = 3,
    UnavailableGameModeOffline = 4,
    UnavailableGameModeTimer = 5,
    UnavailableGameModeTournament = 6,
}
