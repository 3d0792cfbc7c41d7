namespace Vuzizo.Managers.App;

/// <summary>The tournament screen is to be shown.</summary>
public sealed class GoToTournamentView;
