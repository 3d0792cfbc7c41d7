namespace Vuzizo.App.Manager;

/// <summary>The tournament tutorial is to be shown.</summary>
public sealed class GoToTournamentTutorialView;
